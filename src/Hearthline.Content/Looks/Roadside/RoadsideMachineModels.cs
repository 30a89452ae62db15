using static Hearthline.Content.Palette;
using static Hearthline.Content.RoadsideColours;

namespace Hearthline.Content;

/// <summary>
/// The diner's grill and fryer, on the machines' common footprint: a cabinet at the back, the stock stand in front.
/// The grill reads by its flat steel plate under a hood, the fryer by its glowing oil and the baskets' handles.
/// </summary>
public static class RoadsideMachineModels
{
    private const float Deck = MachineBody.Deck;
    private const float BodyDepth = MachineBody.Depth;
    private const float BodyZ = MachineBody.Z;

    public static readonly Func<StationLook, Model> Grill = Model.Family<StationLook>(
        (s, look) =>
        {
            MachineBody.Lay(s, look);
            Shape top = s.Group().At(0, Deck, BodyZ);
            top.Box(1.62f, 0.09f, 1.3f, DarkSteel, bevel: 0.02f).On(0, 0, -0.1f);
            top.Quad(1.5f, 1.18f, Charcoal).At(0, 0.092f, -0.1f);
            top.Quad(1.44f, 0.035f, Slate).At(0, 0.095f, -0.58f).Repeat(7, 0, 0, 0.16f);
            // Patties on the plate: more of them, and a cheese slice on each, as the grill grows.
            int patties = 3 + look.Grade;
            for (int i = 0; i < patties; i++)
            {
                float x = (i - (patties - 1) / 2f) * 0.32f;
                float z = -0.32f + 0.2f * (i % 2);
                top.Cylinder(0.13f, 0.05f, Patty, sides: 10).On(x, 0.095f, z);
                if (look.Grade > 0)
                    top.Quad(0.19f, 0.19f, Cheese).Turn(0, 45, 0).At(x, 0.147f, z).Glow(0.1f);
            }
            // The splashback and the extractor hood over the plate.
            top.Box(1.7f, 0.5f, 0.08f, look.Grade == 0 ? Steel : look.Main, bevel: 0.02f).On(0, 0.09f, 0.52f);
            top.Cylinder(0.035f, 1.25f, Chrome, sides: 6).On(0.8f, 0.09f, 0.5f).MirrorX();
            Shape hood = top.Group().At(0, 1.3f, 0.15f);
            hood.Box(1.74f, 0.34f, 0.9f, look.Grade == 0 ? BrightChrome : look.Main).On(0, 0, 0).Taper(0.62f, 0.55f);
            hood.Box(1.78f, 0.07f, 0.94f, look.Frame, bevel: 0.02f).On(0, -0.02f, 0);
            hood.Cylinder(0.16f, 0.5f + 0.15f * look.Grade, Chrome, sides: 10).On(0, 0.3f, 0.1f);
            hood.Cone(0.22f, 0.12f, look.Frame, topRadius: 0.1f, sides: 10).On(0, 0.8f + 0.15f * look.Grade, 0.1f);
            hood.Sphere(0.07f, Lamp, 6).At(0.55f, -0.05f, -0.3f).Glow().MirrorX();
            // Knobs along the front of the cabinet.
            s.Front(0, Deck - 0.16f, BodyZ - BodyDepth / 2 - Joinery.Film)
                .Decal(Outlines.Circle(0.06f, 8), Cherry)
                .At(-0.5f, 0, 0)
                .Repeat(3, 0.5f, 0, 0);
            if (look.Grade > 0)
                s.Ornament(look).Scale(look.IsSpecial ? 1.3f : 1f).At(0.66f, Deck + 0.1f, BodyZ + 0.35f);
            if (look.Grade > 1)
                s.Lantern(look, 0.6f).At(-0.72f, Deck + 0.1f, BodyZ + 0.45f);
        }
    );

    public static readonly Func<StationLook, Model> Fryer = Model.Family<StationLook>(
        (s, look) =>
        {
            MachineBody.Lay(s, look);
            Shape top = s.Group().At(0, Deck, BodyZ);
            int baskets = look.Grade == 0 ? 2 : 3;
            float tankWidth = look.Grade == 0 ? 1.3f : 1.62f;
            top.Box(tankWidth, 0.32f, 1.1f, Steel, bevel: 0.03f).On(0, 0, -0.05f).FadeTo(DarkSteel);
            top.Quad(tankWidth - 0.14f, 0.96f, Oil).At(0, 0.322f, -0.05f).Glow(0.35f);
            for (int i = 0; i < baskets; i++)
            {
                float x = (i - (baskets - 1) / 2f) * (tankWidth - 0.2f) / baskets;
                float width = (tankWidth - 0.3f) / baskets;
                Shape basket = top.Group().At(x, 0.3f, -0.1f);
                basket.Box(width, 0.1f, 0.6f, DarkSteel, bevel: 0).On(0, 0, 0);
                basket.Box(width - 0.06f, 0.04f, 0.54f, Fry, bevel: 0).On(0, 0.08f, 0);
                basket.Tube([(0, 0.1f, -0.3f), (0, 0.32f, -0.55f), (0, 0.34f, -0.75f)], 0.025f, Slate, 4);
                basket.Box(0.07f, 0.07f, 0.2f, Cherry, bevel: 0.02f).On(0, 0.3f, -0.82f);
            }
            // The control panel at the back, with its lamp lit while it cooks.
            Shape panel = top.Group().At(0, 0.32f, 0.52f);
            panel
                .Box(tankWidth + 0.06f, 0.7f, 0.22f, look.Grade == 0 ? DinerMint : look.Main, bevel: 0.04f)
                .On(0, 0, 0);
            panel.Box(tankWidth - 0.3f, 0.22f, 0.02f, BrightChrome, bevel: 0).On(0, 0.34f, -0.11f);
            panel.Sphere(0.06f, Fire, 6).At(-0.35f, 0.45f, -0.12f).Glow().Repeat(look.Grade + 1, 0.35f, 0, 0);
            panel.Cylinder(0.05f, 0.4f + 0.15f * look.Grade, Chrome, sides: 6).On(0.55f, 0.7f, 0).MirrorX();
            if (look.Grade > 0)
                s.Ornament(look).At(0, Deck + 1.02f, BodyZ + 0.52f);
            if (look.Grade > 1)
                s.Lantern(look, 0.7f).At(0.84f, Deck, BodyZ + 0.52f).MirrorX();
        }
    );
}
