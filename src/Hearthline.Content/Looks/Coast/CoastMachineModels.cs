using static Hearthline.Content.CoastColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The cantina's taco griddle on the machines' common footprint: a tiled cabinet at the back, the stock stand in front.
/// It reads by its round black griddle with tortillas warming on it, and from the first grade by the spit of roasting
/// meat crowned with a pineapple beside it, which grows with each grade.
/// </summary>
public static class CoastMachineModels
{
    private const float Deck = Joinery.WorktopHeight;
    private const float BodyDepth = 1.74f;
    private const float BodyZ = (MachineModels.Depth - BodyDepth) / 2;
    private const float GriddleRadius = 0.56f;

    public static readonly Func<StationLook, Model> TacoGriddle = Model.Family<StationLook>(
        (s, look) =>
        {
            s.Cabinet(look, MachineModels.Width, BodyDepth).At(0, 0, BodyZ);
            s.Stand(look, 1.6f, 0.84f, MachineModels.StockPlace.Y).At(MachineModels.StockPlace.WithY(0));
            // A band of painted tiles along the cabinet's front.
            s.Front(0, Deck - 0.2f, BodyZ - BodyDepth / 2 - Joinery.Film)
                .Decal(Outlines.Star(0.07f, 0.035f), look.Grade == 0 ? Turquoise : look.Trim)
                .At(-0.6f, 0, 0)
                .Repeat(5, 0.3f, 0, 0);
            Shape top = s.Group().At(-0.22f, Deck, BodyZ - 0.08f);
            // The round griddle on its brick ring, the fire glowing through the gap beneath.
            top.Cylinder(GriddleRadius + 0.06f, 0.14f, Clay, sides: 14).On(0, 0, 0);
            top.Cylinder(GriddleRadius - 0.06f, 0.02f, Fire, sides: 12).On(0, 0.1f, 0).Glow(0.8f);
            top.Cylinder(GriddleRadius, 0.05f, Charcoal, sides: 16).On(0, 0.14f, 0);
            int tortillas = 2 + look.Grade;
            for (int i = 0; i < tortillas; i++)
            {
                float angle = MathF.Tau * i / tortillas + 0.4f;
                float reach = tortillas == 1 ? 0 : 0.28f;
                top.Cylinder(0.16f, 0.015f, Tortilla, sides: 10)
                    .On(reach * MathF.Cos(angle), 0.19f, reach * MathF.Sin(angle))
                    .FadeTo(Corn);
            }
            // A stack of tortillas in a woven basket at the back corner.
            Shape basket = s.Group().At(0.62f, Deck, BodyZ + 0.42f);
            basket.Cylinder(0.22f, 0.16f, Weave, sides: 10).On(0, 0, 0).Taper(1.15f, 1.15f);
            basket.Cylinder(0.2f, 0.05f, Tortilla, sides: 10).On(0, 0.16f, 0);
            // The spit: a cone of meat on a steel rod over a small flame, a pineapple on top; it grows with the grade.
            if (look.Grade > 0)
            {
                float height = 0.55f + 0.15f * look.Grade;
                Shape spit = s.Group().At(0.62f, Deck, BodyZ - 0.3f);
                spit.Cylinder(0.2f, 0.08f, DarkSteel, sides: 10).On(0, 0, 0);
                spit.Cylinder(0.12f, 0.03f, Fire, sides: 8).On(0, 0.08f, 0).Glow();
                spit.Cylinder(0.025f, height + 0.35f, Steel, sides: 6).On(0, 0.08f, 0);
                spit.Cone(0.14f, height, Carnitas, topRadius: 0.22f, sides: 10).On(0, 0.16f, 0).FadeTo(Salsa);
                Shape fruit = spit.Group().At(0, height + 0.22f, 0);
                fruit.Sphere(0.1f, Pineapple, 8).Scale(1, 1.3f, 1);
                fruit.Cone(0.04f, 0.16f, Lettuce, sides: 4).On(0, 0.1f, 0).Turn(0, 0, 20).Around(3);
            }
            // The back wall of tiles, and a clay hood with a chimney over the fire.
            Shape back = s.Group().At(0, Deck, BodyZ + 0.8f);
            back.Box(1.8f, 0.6f, 0.1f, look.Grade == 0 ? Adobe : look.Main, bevel: 0.02f).On(0, 0, 0);
            back.Front(0, 0.3f, -0.052f)
                .Decal(Outlines.Star(0.09f, 0.04f), look.Grade == 0 ? Terracotta : look.Frame)
                .At(-0.6f, 0, 0)
                .Repeat(4, 0.4f, 0, 0);
            Shape hood = s.Group().At(-0.22f, Deck + 1.3f, BodyZ + 0.2f);
            hood.Box(1.3f, 0.3f, 0.9f, look.Grade == 0 ? Terracotta : look.Main).On(0, 0, 0).Taper(0.55f, 0.55f);
            hood.Box(1.34f, 0.07f, 0.94f, look.Frame, bevel: 0.02f).On(0, -0.02f, 0);
            hood.Box(0.26f, 0.45f + 0.15f * look.Grade, 0.26f, Clay, bevel: 0.03f).On(0, 0.28f, 0.1f);
            hood.Cylinder(0.035f, 1.3f, look.Frame, sides: 6).On(0.6f, -1.3f, 0.4f).MirrorX();
            if (look.Grade > 0)
                s.Ornament(look).Scale(look.IsSpecial ? 1.3f : 1f).At(-0.78f, Deck + 0.1f, BodyZ + 0.4f);
            if (look.Grade > 1)
                s.Lantern(look, 0.6f).At(-0.8f, Deck + 0.7f, BodyZ + 0.75f);
        }
    );
}
