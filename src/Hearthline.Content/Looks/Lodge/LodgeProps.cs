using static Hearthline.Content.LodgePalette;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The snowfield round the mountain lodge: snowy firs, log piles, skis and sleds, a hearth, lanterns, the chairlift and
/// the neighbours' chalets.
/// </summary>
public static class LodgeProps
{
    /// <summary>A fir in three tiers, each capped with snow.</summary>
    public static void SnowyFir(Shape s, Color color)
    {
        s.Cylinder(0.22f, 0.9f, Timber, sides: 6).On(0, 0, 0);
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 1.5f - 0.4f * tier;
            float y = 0.7f + 1.1f * tier;
            s.Cone(radius, 1.6f, color, sides: 8).On(0, y, 0).FadeTo(color.Darker(0.15f));
            s.Cone(radius * 0.62f, 0.6f, Snow, topRadius: 0.05f, sides: 8).On(0, y + 1.0f, 0);
        }
    }

    /// <summary>Split logs stacked under a snowy lid.</summary>
    public static void LogPile(Shape s, Color color)
    {
        for (int row = 0; row < 3; row++)
            s.Cylinder(0.17f, 1.5f, color, sides: 7)
                .Turn(0, 0, 90)
                .At(-0.36f + 0.18f * row, 0.17f + 0.3f * row, 0)
                .Repeat(3 - row, 0.36f, 0, 0);
        s.Box(1.7f, 0.1f, 0.5f, Snow, bevel: 0.04f).On(0, 0.95f, 0);
    }

    /// <summary>A rack of skis and a sled leaning against it.</summary>
    public static void SkiRack(Shape s, Color color)
    {
        s.Box(1.8f, 0.1f, 0.1f, Timber, bevel: 0).On(0, 1.0f, 0.15f);
        s.Box(0.1f, 1.1f, 0.1f, Timber, bevel: 0).On(0.85f, 0, 0.15f).MirrorX();
        Color[] skis = [color, Sky, Yellow, color];
        for (int i = 0; i < skis.Length; i++)
            s.Box(0.09f, 1.7f, 0.03f, skis[i], bevel: 0).Turn(-10, 0, 0).On(-0.6f + 0.4f * i, 0, 0.05f);
        Shape sled = s.Group().At(0, 0, -0.45f);
        sled.Box(0.9f, 0.06f, 0.4f, DarkPlaid, bevel: 0.02f).On(0, 0.2f, 0);
        sled.Box(1.0f, 0.04f, 0.04f, Steel, bevel: 0).On(0, 0.02f, 0.16f).MirrorZ();
        sled.Box(0.04f, 0.2f, 0.04f, Steel, bevel: 0).On(0.3f, 0, 0.16f).MirrorX().MirrorZ();
    }

    /// <summary>A stone hearth for a wall, with a fire glowing in it; its back stands at z = 0.</summary>
    public static void Hearth(Shape s, Color color)
    {
        s.Box(2.2f, 2.0f, 0.6f, color).On(0, 0, -0.3f).FadeTo(color.Darker(0.15f));
        s.Box(1.0f, 1.4f, 0.4f, color.Darker(0.1f)).On(0, 2.0f, -0.2f);
        s.Box(2.4f, 0.14f, 0.75f, Timber, bevel: 0.03f).On(0, 1.9f, -0.35f);
        Shape mouth = s.Front(0, 0.1f, -0.61f);
        mouth.Extrude(Joinery.Arch(0.6f, 0.4f), 0.1f, Charcoal).At(0, 0, -0.05f);
        mouth.Decal(Joinery.Arch(0.45f, 0.3f), Fire).At(0, 0, -0.06f).FadeTo(Yellow).Glow();
        s.Cylinder(0.09f, 0.8f, Timber, sides: 6).Turn(0, 0, 90).At(0, 0.2f, -0.45f).Repeat(2, 0, 0.14f, 0);
    }

    /// <summary>A lantern on a post, lit.</summary>
    public static void LanternPost(Shape s, Color color)
    {
        s.Cylinder(0.07f, 1.6f, color, sides: 6).On(0, 0, 0);
        s.Box(0.3f, 0.36f, 0.3f, Lamp, bevel: 0.02f).On(0, 1.6f, 0).Glow();
        s.Cone(0.26f, 0.16f, color, sides: 4).On(0, 1.96f, 0).Turn(0, 45, 0);
        s.Box(0.34f, 0.04f, 0.34f, color, bevel: 0).On(0, 1.58f, 0);
    }

    /// <summary>A chairlift tower with its cross-arm and two chairs hanging from the cable.</summary>
    public static void ChairliftPole(Shape s, Color color)
    {
        s.Cylinder(0.28f, 8f, color, sides: 8).On(0, 0, 0).FadeTo(color.Darker(0.2f));
        s.Box(4.2f, 0.3f, 0.3f, color).On(0, 8f, 0);
        s.Cylinder(0.3f, 0.16f, Charcoal, sides: 8).Turn(0, 0, 90).At(1.9f, 8.3f, 0).MirrorX();
        Shape chair = s.Group().At(1.9f, 7.9f, 2.4f).MirrorX();
        chair.Box(0.05f, 1.6f, 0.05f, Steel, bevel: 0).On(0, -1.6f, 0);
        chair.Box(1.1f, 0.12f, 0.5f, Plaid, bevel: 0.03f).On(0, -1.7f, 0);
        chair.Box(1.1f, 0.5f, 0.08f, Plaid, bevel: 0.03f).On(0, -1.6f, 0.24f);
        s.Box(0.06f, 0.06f, 16f, Charcoal, bevel: 0).At(1.9f, 8.3f, 0).MirrorX();
    }

    /// <summary>
    /// A neighbour's log chalet, 5.5 wide and 5 deep, its door and lit windows on the -Z side: a steep roof of the given
    /// colour under a thick cap of snow that stops short of the eaves, and a stone chimney.
    /// </summary>
    public static void Chalet(Shape s, Color roof)
    {
        const float Eaves = 2.4f;
        const float Ridge = 4.75f;
        const float Pitch = 40f;
        Color wood = Color.Lerp(Timber, Wood, 0.55f);
        s.Extrude([(-2.75f, -0.1f), (2.75f, -0.1f), (2.75f, Eaves), (0, Ridge - 0.15f), (-2.75f, Eaves)], 5, wood);
        s.Box(5.7f, 0.5f, 5.2f, Fieldstone, 0).On(0, -0.1f, 0);
        // Logs run round the walls below the eaves, and cross at the corners.
        for (int row = 0; row < 4; row++)
        {
            Color log = row % 2 == 0 ? wood.Darker(0.12f) : wood.Darker(0.04f);
            float y = 0.55f + 0.5f * row;
            s.Box(5.9f, 0.16f, 0.1f, log, 0).At(0, y, -2.53f).MirrorZ();
            s.Box(0.1f, 0.16f, 5.2f, log, 0).At(2.78f, y, 0).MirrorX();
        }
        s.Box(0.3f, Eaves - 0.3f, 0.3f, Timber, 0.04f).On(2.75f, 0.3f, 2.5f).MirrorX().MirrorZ();

        Shape slope = s.Group().At(0, Ridge, 0).Turn(0, 0, -Pitch).MirrorX();
        slope.Box(4.1f, 0.22f, 6.0f, roof, 0.04f).At(1.95f, 0, 0).FadeTo(roof.Darker(0.2f));
        slope.Box(3.5f, 0.32f, 5.7f, Snow, 0.1f).At(1.7f, 0.26f, 0);
        s.Box(0.5f, 0.4f, 5.9f, Snow, 0.12f).At(0, Ridge + 0.28f, 0);

        s.Box(0.8f, 2.1f, 0.8f, Fieldstone, 0.05f).On(-1.3f, 3.3f, 1.1f).FadeTo(Fieldstone.Darker(0.2f));
        s.Box(1.0f, 0.22f, 1.0f, Snow, 0.08f).On(-1.3f, 5.4f, 1.1f);

        Shape front = s.Group().At(0, 0, -2.6f);
        front.Box(1.3f, 2.05f, 0.12f, Timber, 0).On(0, 0, 0);
        front.Panel(1.0f, 1.85f, roof).At(0, 0.95f, -0.07f);
        front.Dot(0.06f, Gold, 6).At(0.32f, 0.9f, -0.08f);
        front.Dot(0.3f, Pine, 8).At(0, 1.45f, -0.09f);
        front.Dot(0.16f, roof, 8).At(0, 1.45f, -0.1f);
        foreach (float x in (ReadOnlySpan<float>)[-1.75f, 1.75f])
        {
            Shape window = front.Group().At(x, 1.5f, -0.02f);
            window.Box(1.2f, 1.1f, 0.1f, Timber, 0);
            window.Panel(0.95f, 0.85f, Lamp).At(0, 0, -0.06f).Glow(0.7f);
            window.Panel(0.06f, 0.85f, Timber).At(0, 0, -0.07f);
            window.Box(1.35f, 0.14f, 0.3f, Snow, 0.04f).At(0, -0.6f, -0.1f);
        }
        // A round window in the gable, lit like the others.
        front.Dot(0.4f, Timber, 10).At(0, 3.4f, -0.01f);
        front.Dot(0.3f, Lamp, 10).At(0, 3.4f, -0.02f).Glow(0.7f);
        Shape side = s.Group().Turn(0, 90, 0).At(-2.8f, 0, 0).MirrorX();
        side.Box(1.1f, 1.0f, 0.1f, Timber, 0).At(0, 1.5f, 0);
        side.Panel(0.85f, 0.75f, Lamp).At(0, 1.5f, -0.06f).Glow(0.7f);
    }
}
