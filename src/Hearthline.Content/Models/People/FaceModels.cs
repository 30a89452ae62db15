/*
 * Builds the expressions that the Expression component swaps on a person's head. Face places one
 * eye drawing at both eye spots and one mouth drawing below them, so each expression is just a
 * pair of small drawing methods. Parts are flat decals, stacked by a few thousandths in Z so that
 * they do not flicker.
 */
namespace Hearthline.Content;

/// <summary>Eyes and mouths, which fit every head.</summary>
internal static class FaceModels
{
    public const float EyeRight = 22f;
    public const float EyeUp = 5f;

    private const float MouthUp = -20f;

    public static readonly Model Smiling = Face(OpenEyes, Smile);
    /// <summary>
    /// Uses the same mouth as Smiling, because Expression swaps the two for a blink and only the
    /// eyes may change.
    /// </summary>
    public static readonly Model Blinking = Face(ShutEyes, Smile);
    public static readonly Model Laughing = Face(eye => Curve(eye, 0.048f).At(0, -0.018f, 0), Laugh);
    public static readonly Model Asleep = Face(ShutEyes, mouth => Gape(mouth, 0.026f));
    /// <summary>
    /// The sign of the slant sets the mood: -24 here, 26 for Angry.
    /// </summary>
    public static readonly Model Worried = Face(eye => Brow(eye, -24), mouth => Gape(mouth, 0.038f));
    public static readonly Model Angry = Face(
        eye => Brow(eye, 26),
        mouth => Curve(mouth, 0.055f).At(0, -0.04f, 0.004f)
    );

    private static Model Face(Action<Shape> eyes, Action<Shape> mouth) =>
        new(root =>
        {
            Shape head = root.Space();
            eyes(head.Spots(EyeRight, EyeUp, lift: 0.004f));
            mouth(head.Spot(0, MouthUp, lift: 0.004f));
        });

    private static void OpenEyes(Shape eye)
    {
        eye.Decal(Outlines.Circle(0.039f, 10), Palette.Ink).Scale(0.92f, 1.4f, 1);
        eye.Decal(Outlines.Circle(0.014f, 6), Palette.White).At(0.004f, 0.024f, 0.003f).Glow();
    }

    /// <summary>
    /// Curve arches upwards, so half a turn makes the lids sag.
    /// </summary>
    private static void ShutEyes(Shape eye) => Curve(eye, 0.048f).Turn(0, 0, 180).At(0, 0.02f, 0);

    private static void Brow(Shape eye, float slant)
    {
        OpenEyes(eye);
        eye.Decal(Outlines.Rectangle(0.115f, 0.028f), Palette.Ink).Turn(0, 0, slant).At(0, 0.066f, 0.005f);
    }

    /// <summary>
    /// Angles count from the top, so 98 to 262 is centred on 180 and the mouth hangs downwards.
    /// </summary>
    private static void Smile(Shape mouth) =>
        mouth.Decal(Outlines.Arc(0.052f, 98, 262), Palette.Maroon).At(0, 0.018f, 0);

    private static void Laugh(Shape mouth)
    {
        mouth.Decal(Outlines.Arc(0.066f, 90, 270), Palette.Maroon).At(0, 0.018f, 0);
        mouth.Decal(Outlines.Circle(0.03f, 6), Palette.Pink).Scale(1, 0.55f, 1).At(0, -0.027f, 0.002f);
    }

    private static void Gape(Shape mouth, float radius) =>
        mouth.Decal(Outlines.Circle(radius, 8), Palette.Maroon).At(0, -0.01f, 0);

    /// <summary>A pen stroke that arches upwards.</summary>
    private static Shape Curve(Shape parent, float radius, Color? color = null) =>
        parent.Decal(
            [.. Outlines.Arc(radius, -68, 68, 4), .. Outlines.Arc(radius - 0.021f, 68, -68, 4)],
            color ?? Palette.Ink
        );
}
