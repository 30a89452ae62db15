namespace Hearthline.Content;

/// <summary>The ball that heads, faces and hats are all modelled round, centred on the origin.</summary>
internal static class Skull
{
    public const float Radius = 0.3f;
    public const int Sides = 14;

    /// <summary>A group in which the head is round. It comes out wider than tall, and looks up a little at the camera.</summary>
    public static Shape Space(this Shape root) =>
        root.Group().Scale(1.17f, 1.07f, 1.05f).Turn(-19, 0, 0).At(0, 0.28f, 0);

    /// <summary>A group on the skin, with +Z pointing out of it. Degrees are to the right of the nose and above it.</summary>
    public static Shape Spot(this Shape head, float right, float up, float lift = 0.002f) =>
        head.Group().Turn(-up, right, 0).Group().At(0, 0, Radius + lift);

    /// <summary>A spot and its twin on the other side.</summary>
    public static Shape Spots(this Shape head, float right, float up, float lift = 0.002f) =>
        head.Group().MirrorX().Spot(right, up, lift);

    /// <summary>A closed cap round the skull that reaches so many degrees down from the crown.</summary>
    public static Shape Shell(this Shape head, float thickness, float degrees, Color color) =>
        head.Lathe(Outlines.Arc(Radius + thickness, degrees, 0, steps: degrees > 90 ? 5 : 3), color, Sides);

    /// <summary>The cheapest ball that still looks round at this size.</summary>
    public static Shape Blob(this Shape parent, float radius, Color color) =>
        parent.Sphere(radius, color, radius > 0.1f ? 8 : 6);
}
