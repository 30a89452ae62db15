/*
 * Builds the demo's props as models from primitive shapes with fixed measures. DemoRoom places
 * them and, for those that block the way, takes the obstacle's size from the mesh bounds, so
 * widening a shape here also narrows the path around it. Heights are chained by hand: `On` sets a
 * shape by its base and `At` by its own origin, so a changed thickness means moving whatever rests
 * on it.
 */
namespace Hearthline.Content;

/// <summary>The furniture of the demo's room.</summary>
internal static class DemoProps
{
    /// <summary>
    /// Static fields are set in text order, so from here it is ready for the counter and the table,
    /// whose builders include it. Its flat discs rise by 0.003 to 0.005 each above the crust's top
    /// at 0.07, which keeps them from sharing a depth.
    /// </summary>
    public static readonly Model Pizza = new(s =>
    {
        s.Cylinder(0.32f, 0.07f, Palette.Crust, bevel: 0.025f, sides: 14).On(0, 0, 0);
        s.Disc(0.27f, Palette.Tomato, sides: 14).At(0, 0.073f, 0);
        s.Disc(0.245f, Palette.Cheese, sides: 14).At(0, 0.077f, 0);
        s.Disc(0.052f, Palette.Tomato, sides: 7).At(0.15f, 0.082f, 0).Around(5);
        s.Disc(0.04f, Palette.Lettuce, sides: 5).At(0, 0.082f, 0);
    });

    public static readonly Model Oven = new(s =>
    {
        s.Box(2.2f, 0.75f, 2.1f, Palette.Stone, bevel: 0.06f).On(0, 0, 0);
        s.Box(2.35f, 0.14f, 2.35f, Palette.Cream, bevel: 0.05f).On(0, 0.72f, 0.05f);
        s.Box(1.2f, 0.45f, 0.05f, Palette.Charcoal, bevel: 0).On(0, 0.12f, 1.04f);
        // Four logs centred on the opening: x runs -0.39, -0.13, 0.13, 0.39.
        s.Cylinder(0.11f, 0.3f, Palette.Wood, sides: 8).Turn(90, 0, 0).At(-0.39f, 0.25f, 1.02f).Repeat(4, 0.26f, 0, 0);
        s.Dome(0.98f, Palette.Accent, sides: 20).Scale(1, 1.1f, 1).At(0, 0.85f, -0.08f);
        s.Extrude(Outlines.Arc(0.6f, 0, 180, 10), 0.6f, Palette.Brick).At(0, 0.85f, 0.66f);
        s.Torus(0.54f, 0.1f, Palette.Cream, degrees: 180).Turn(-90, 0, 0).At(0, 0.85f, 0.96f);
        s.Decal(Outlines.Arc(0.5f, 0, 180, 10), Palette.Fire).At(0, 0.85f, 0.97f).FadeTo(Palette.Yellow).Glow();
        // The flue spans 1.7 to 2.55 and the cap 2.5 to 2.64, overlapping so no gap shows; the
        // dark disc lies just over the cap.
        s.Cylinder(0.19f, 0.85f, Palette.Copper).On(0, 1.7f, -0.25f);
        s.Cylinder(0.26f, 0.14f, Palette.DarkSteel, bevel: 0.04f).On(0, 2.5f, -0.25f);
        s.Disc(0.17f, Palette.Ink).At(0, 2.645f, -0.25f);
    });

    public static readonly Model Counter = new(s =>
    {
        s.Box(3f, 0.8f, 0.9f, Palette.Teal, bevel: 0.05f).On(0, 0, 0);
        s.Box(0.75f, 0.45f, 0.04f, Palette.Mint, bevel: 0.015f).On(-0.95f, 0.17f, 0.45f).Repeat(3, 0.95f, 0, 0);
        s.Box(3.2f, 0.13f, 1.1f, Palette.White, bevel: 0.04f).On(0, 0.78f, 0);
        s.Box(0.55f, 0.22f, 0.5f, Palette.Slate).On(1f, 0.9f, 0);
        Shape screen = s.Box(0.5f, 0.34f, 0.07f, Palette.Charcoal, bevel: 0.02f).Turn(-20, 0, 0).At(1f, 1.27f, 0);
        // Belongs to the screen, so it tilts along; 0.04 clears the screen's half thickness of
        // 0.035.
        screen.Decal(Outlines.Rectangle(0.4f, 0.24f), Palette.Sky).At(0, 0, 0.04f).Glow();
        // The worktop ends at 0.78 + 0.13 = 0.91. A step of 0.09 clears a pizza's highest topping
        // at 0.082, so the fifth lies at 1.27.
        s.Include(Pizza).At(-1f, 0.91f, 0).Repeat(5, 0, 0.09f, 0);
        s.Include(Pizza).At(-0.2f, 0.91f, 0).Repeat(2, 0, 0.09f, 0);
    });

    public static readonly Model Table = new(s =>
    {
        s.Cylinder(0.32f, 0.06f, Palette.DarkWood).On(0, 0, 0);
        s.Cylinder(0.08f, 0.66f, Palette.DarkWood).On(0, 0, 0);
        s.Cylinder(0.62f, 0.09f, Palette.White, bevel: 0.03f, sides: 20).On(0, 0.63f, 0);
        s.Include(Pizza).At(0, 0.72f, 0);
        // The mirrored group gives two chairs facing each other across the table; DemoRoom seats
        // its guest on the +Z one.
        Shape chair = s.Group().At(0, 0, 0.95f).MirrorZ();
        chair.RoundBox(0.56f, 0.13f, 0.54f, 0.06f, Palette.Accent).On(0, 0.29f, 0);
        chair.RoundBox(0.56f, 0.42f, 0.11f, 0.05f, Palette.Accent).On(0, 0.48f, 0.28f);
        chair.Box(0.07f, 0.3f, 0.07f, Palette.DarkWood, bevel: 0).On(0.2f, 0, -0.2f).MirrorX();
        chair.Box(0.07f, 0.55f, 0.07f, Palette.DarkWood, bevel: 0).On(0.2f, 0, 0.27f).MirrorX();
    });

    public static readonly Model Tree = new(s =>
    {
        s.Cone(0.2f, 1.2f, Palette.Brown, topRadius: 0.13f).On(0, 0, 0);
        s.Sphere(0.85f, Palette.Lime).At(0, 1.85f, 0).FadeTo(Palette.DarkLeaf);
        s.Sphere(0.52f, Palette.Leaf).At(0.55f, 1.4f, 0).FadeTo(Palette.DarkLeaf).Around(3);
    });

    public static readonly Model Plant = new(s =>
    {
        s.Cone(0.22f, 0.42f, Palette.Copper, topRadius: 0.3f).On(0, 0, 0);
        // Reaches down to 0.36, inside the pot's rim at 0.42.
        s.Sphere(0.36f, Palette.Lime).At(0, 0.72f, 0).FadeTo(Palette.DarkLeaf);
    });

    public static readonly Model StreetLamp = new(s =>
    {
        s.Cone(0.16f, 0.4f, Palette.Slate, topRadius: 0.07f).On(0, 0, 0);
        s.Cylinder(0.055f, 2.4f, Palette.Slate).On(0, 0, 0);
        s.Sphere(0.22f, Palette.Lamp).At(0, 2.5f, 0).Glow(0.8f);
    });
}
