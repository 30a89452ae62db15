/*
 * Builds the pressure fryer and the shake mixer as families of models that vary with a
 * StationLook. Each builder calls MachineBody.Lay first, then groups its appliance at deck height.
 * Ornaments and lanterns are added to the outer shape instead, so their positions include Deck and
 * BodyZ themselves. Grade 0 uses the shop's own colours for the main parts, and higher grades take
 * them from the look. The grade also sets how many lamps or spindles there are.
 */
using static Hearthline.Content.DowntownColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The chicken shop's pressure fryer and shake mixer, on the machines' common footprint. The fryer reads by its round
/// locked lid and gauge, the mixer by its row of spindles over steel cups.
/// </summary>
public static class DowntownMachineModels
{
    private const float Deck = MachineBody.Deck;
    private const float BodyZ = MachineBody.Z;

    public static readonly Func<StationLook, Model> PressureFryer = Model.Family<StationLook>(
        (s, look) =>
        {
            MachineBody.Lay(s, look);
            Shape top = s.Group().At(0, Deck, BodyZ);
            top.Cylinder(0.62f, 0.55f, Steel, sides: 16).On(0, 0, 0.05f).FadeTo(DarkSteel);
            top.Dome(0.6f, look.Grade == 0 ? LightSoot : look.Main, 16).Scale(1, 0.45f, 1).At(0, 0.55f, 0.05f);
            top.Cylinder(0.64f, 0.06f, look.Frame, sides: 16).On(0, 0.52f, 0.05f);
            // The lid's locking wheel and the pressure gauge.
            top.Torus(0.14f, 0.03f, Mustard, sides: 10, tubeSides: 4).At(0, 0.86f, 0.05f);
            // The post starts at 0.78, inside the lid, whose flattened top is at 0.55 + 0.6 × 0.45
            // = 0.82, so it shows no gap as it rises through the wheel.
            top.Cylinder(0.03f, 0.2f, DarkSteel, sides: 6).On(0, 0.78f, 0.05f);
            Shape gauge = top.Front(0.45f, 0.92f, -0.1f);
            gauge.Dot(0.13f, White, 12);
            gauge.Dot(0.11f, Bone, 12).At(0, 0, -Joinery.Film);
            gauge
                .Box(0.015f, 0.09f, 0.01f, DowntownColours.GlaceCherry, bevel: 0)
                .At(0.02f, 0.03f, -0.012f)
                .Turn(0, 0, -35);
            top.Cylinder(0.03f, 0.35f, DarkSteel, sides: 6).On(0.45f, 0.55f, 0.0f);
            // One lamp more than the grade: grade 2 lights three, at x = -0.65, -0.49 and -0.33,
            // the first lime and the others fire-coloured.
            for (int lamp = 0; lamp <= look.Grade; lamp++)
                top.Sphere(0.05f, lamp == 0 ? Lime : Fire, 6).At(-0.65f + 0.16f * lamp, 0.2f, -0.6f).Glow();
            if (look.Grade > 0)
                s.Ornament(look).At(-0.66f, Deck, BodyZ + 0.55f);
            if (look.Grade > 1)
                s.Lantern(look, 0.7f).At(0.78f, Deck, BodyZ + 0.6f);
        }
    );

    public static readonly Func<StationLook, Model> ShakeMixer = Model.Family<StationLook>(
        (s, look) =>
        {
            MachineBody.Lay(s, look);
            Shape top = s.Group().At(0, Deck, BodyZ + 0.2f);
            int spindles = look.Grade + 2;
            // Shares a fixed 1.4 among the spindles, so more of them stand closer: 0.7 apart for
            // two, 0.35 for four. The cups are 0.26 wide at the rim, so a pitch below that would
            // make them overlap.
            float pitch = 1.4f / spindles;
            top.RoundBox(1.6f, 0.18f, 0.6f, 0.06f, look.Grade == 0 ? Soot : look.Main).On(0, 0, 0.1f);
            top.Box(0.5f, 1.1f, 0.4f, look.Grade == 0 ? Mustard : look.Trim, bevel: 0.05f).On(0, 0.15f, 0.25f);
            top.RoundBox(1.6f, 0.3f, 0.7f, 0.08f, look.Grade == 0 ? Soot : look.Main).On(0, 1.15f, 0.05f);
            for (int i = 0; i < spindles; i++)
            {
                // Centres the row on x = 0: two spindles stand at -0.35 and 0.35, three at about
                // -0.47, 0 and 0.47.
                float x = (i - (spindles - 1) / 2f) * pitch;
                // The spindle runs from 0.65 up to 1.15, the underside of the mixer's head, so
                // raising the head means lengthening it.
                top.Cylinder(0.025f, 0.5f, Chrome(look), sides: 6).On(x, 0.65f, -0.15f);
                top.Cone(0.1f, 0.4f, Steel, topRadius: 0.13f, sides: 8).On(x, 0.18f, -0.15f);
                top.Disc(0.11f, Shake, 8).At(x, 0.56f, -0.15f);
                top.Sphere(0.04f, i % 2 == 0 ? Lime : DowntownColours.GlaceCherry, 6).At(x, 1.3f, -0.31f).Glow();
            }
            // The sample shake stands on the head's top, 1.15 + 0.3 = 1.45, and grows with the
            // grade: 1.3, 1.5, then 1.7 times its size.
            top.Include(DowntownFoodModels.Milkshake).Scale(1.3f + 0.2f * look.Grade).At(0, 1.45f, 0.05f);
            if (look.Grade > 0)
                s.Ornament(look).At(0.7f, Deck + 1.6f, BodyZ + 0.3f);
            if (look.Grade > 1)
                s.Lantern(look, 0.6f).At(-0.76f, Deck, BodyZ + 0.7f);
        }
    );

    private static Color Chrome(StationLook look) => look.Grade == 0 ? Steel : look.Frame;
}
