/*
 * Builds each mesh once, as a shared static model that EffectStyles names in its layers or Effects
 * hands to Rising. Puff, Ring, Paper, Sparkle and Heart are plain white; the others carry palette
 * colours of their own, so the layers that use them set no particle colour or only white. Where
 * flat shapes overlap in two colours, the second lies 0.01 off in depth so that the two do not
 * coincide.
 */
namespace Hearthline.Content;

/// <summary>The meshes that effects throw about, each about one unit across. White ones take their particle's colour.</summary>
internal static class EffectShapes
{
    public static readonly Model Puff = new(s => s.Sphere(0.5f, Color.White, 8).Glow(0.55f));
    public static readonly Model Ring = new(s =>
        s.Torus(0.5f, 0.025f, Color.White, sides: 28, tubeSides: 4).Glow().At(0, 0.03f, 0)
    );
    public static readonly Model Paper = new(s => s.Box(1, 0.05f, 0.6f, Color.White, 0).Glow(0.7f));
    public static readonly Model Sparkle = new(s => s.Panel(Outlines.Star(0.5f, 0.14f, 4), Color.White).Glow());

    public static readonly Model Star = new(s =>
    {
        s.Glow();
        s.Panel(Outlines.Rounded(Outlines.Star(0.62f, 0.34f), 0.1f, 2), Palette.Orange);
        s.Panel(Outlines.Rounded(Outlines.Star(0.48f, 0.25f), 0.08f, 2), Palette.Yellow).At(0, 0, -0.01f);
    });

    public static readonly Model Heart = new(s =>
    {
        s.Glow();
        // Each lobe reaches 0.23 + 0.27 = 0.5 from the middle, which makes the heart one unit
        // wide, and crosses the middle by 0.04 so that no gap shows.
        s.Dot(0.27f, Color.White, 12).At(0.23f, 0.15f, 0).MirrorX();
        s.Panel([(0, -0.48f), (0.43f, -0.03f), (0, 0.15f), (-0.43f, -0.03f)], Color.White);
    });

    public static readonly Model Flame = new(s =>
    {
        (float, float)[] drop = [(0, 0.6f), .. Outlines.Arc(0.34f, 60, 300, 8)];
        s.Glow();
        s.Panel(drop, Palette.Fire);
        // The same outline at 0.55 brings the tip from 0.6 to 0.33, and the shift down to 0.25,
        // well inside the outer flame.
        s.Panel(drop, Palette.Yellow).Scale(0.55f).At(0, -0.08f, -0.01f);
    });

    public static readonly Model Snore = new(s =>
    {
        s.Glow();
        s.Letters("Z", 1, 2, Palette.Navy).At(0.07f, -0.07f, 0);
        s.Letters("Z", 1, 2, Palette.White).At(0, 0, -0.01f);
    });

    public static readonly Model Bill = new(s =>
    {
        s.Glow(0.6f);
        s.Box(1, 0.04f, 0.55f, Palette.Money, 0);
        // Slightly thicker and deeper than the note (0.05 to 0.04, 0.56 to 0.55), so the band
        // shows on its surface.
        s.Box(0.22f, 0.05f, 0.56f, Palette.Money.Lighter(0.65f), 0);
    });

    public static readonly Model Coin = new(s =>
    {
        s.Glow(0.5f);
        s.Cylinder(0.5f, 0.14f, Palette.Gold, sides: 12).Turn(90, 0, 0);
        s.Extrude(Outlines.Star(0.32f, 0.15f), 0.18f, Palette.Lamp);
    });
}
