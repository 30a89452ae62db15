using static Hearthline.Content.BeachColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The beach stand's soft-serve machine on the machines' common footprint: a tall rounded tower at the back with its
/// spouts and levers over a drip tray, a giant cone on its crown. It grows a spout and a tank of flavour each grade.
/// </summary>
public static class BeachMachineModels
{
    private const float Deck = Joinery.WorktopHeight;
    private const float BodyDepth = 1.74f;
    private const float BodyZ = (MachineModels.Depth - BodyDepth) / 2;

    private static readonly Color[] Flavours = [Vanilla, Strawberry, Pistachio];

    public static readonly Func<StationLook, Model> SoftServe = Model.Family<StationLook>(
        (s, look) =>
        {
            s.Cabinet(look, MachineModels.Width, BodyDepth).At(0, 0, BodyZ);
            s.Stand(look, 1.6f, 0.84f, MachineModels.StockPlace.Y).At(MachineModels.StockPlace.WithY(0));
            Color shell = look.Grade == 0 ? PastelPink : look.Main;
            Shape tower = s.Group().At(0, Deck, BodyZ + 0.25f);
            tower.RoundBox(1.4f, 1.25f, 0.9f, 0.22f, shell).On(0, 0, 0).FadeTo(shell.Darker(0.12f));
            tower.Box(1.2f, 0.08f, 0.55f, Steel, bevel: 0.02f).On(0, 0, -0.62f);
            tower.Quad(1.1f, 0.45f, DarkSteel).At(0, 0.085f, -0.62f);
            int spouts = 1 + Math.Min(look.Grade, 2);
            for (int i = 0; i < spouts; i++)
            {
                float x = (i - (spouts - 1) / 2f) * 0.42f;
                Shape spout = tower.Group().At(x, 0.7f, -0.48f);
                spout.Cylinder(0.08f, 0.16f, Steel.Lighter(0.3f), sides: 8).On(0, -0.16f, 0);
                spout.Sphere(0.06f, Flavours[i], 8).Scale(1, 1.4f, 1).At(0, -0.24f, 0);
                spout.Box(0.05f, 0.3f, 0.05f, Charcoal, bevel: 0.01f).On(0, 0.05f, -0.05f).Turn(-20, 0, 0);
                spout.Sphere(0.055f, Flavours[i], 6).At(0, 0.34f, -0.15f);
                // A window on the tank shows the flavour it pours.
                tower.Front(x, 0.98f, -0.455f).Decal(Outlines.RoundedRectangle(0.26f, 0.2f, 0.06f), Flavours[i]);
            }
            tower.Box(1.44f, 0.08f, 0.94f, look.Grade == 0 ? SeaMint : look.Frame, bevel: 0.03f).On(0, 1.25f, 0);
            // The giant cone on the crown, its scoop in the stand's colour; lit from the second grade.
            Shape crown = tower.Group().At(0, 1.33f, 0);
            crown.Cone(0.06f, 0.5f, Wafer, topRadius: 0.22f, sides: 10).On(0, 0, 0);
            Shape scoop = crown.Group().At(0, 0.62f, 0);
            scoop.Sphere(0.24f, look.Grade == 0 ? Strawberry : Flavours[look.Grade % Flavours.Length], 12);
            if (look.Grade > 1)
                scoop.Glow(0.25f);
            crown.Sphere(0.07f, Red, 6).At(0, 0.9f, 0);
            // A tub of cones beside the spouts.
            Shape cones = s.Group().At(0.78f, Deck, BodyZ - 0.35f);
            cones.Cylinder(0.13f, 0.22f, SkyBlue, sides: 10).On(0, 0, 0);
            cones.Cone(0.03f, 0.2f, Wafer, topRadius: 0.08f, sides: 8).Turn(180, 0, 0).At(0, 0.3f, 0);
            if (look.Grade > 0)
                s.Ornament(look).Scale(look.IsSpecial ? 1.3f : 1f).At(-0.8f, Deck + 0.1f, BodyZ - 0.3f);
            if (look.Grade > 1)
                s.Lantern(look, 0.6f).At(0.82f, Deck + 1.3f, BodyZ + 0.6f);
        }
    );
}
