namespace Hearthline.Content;

/// <summary>The guide's arrow in the world: a fat rounded arrow pointing down, with a white rim, in each colour.</summary>
internal static class GuideArrowModel
{
    public static readonly Func<ArrowColor, Model> Arrow = Model.Family<ArrowColor>(
        (s, color) =>
        {
            Color body = color switch
            {
                ArrowColor.Green => Palette.Green,
                ArrowColor.Red => Palette.Red,
                ArrowColor.Orange => Palette.Orange,
                _ => Palette.Jewel,
            };
            s.Glow(0.25f);
            // The head points down at the target; the shaft stands over it.
            s.Cone(0.62f, 0.8f, Palette.White, sides: 24).Turn(180, 0, 0).At(0, 0.8f, 0);
            s.Cone(0.52f, 0.7f, body, sides: 24).Turn(180, 0, 0).At(0, 0.76f, 0);
            s.Cylinder(0.27f, 0.9f, body, bevel: 0.08f, sides: 20).On(0, 0.78f, 0);
            s.Sphere(0.27f, body, 16).At(0, 1.68f, 0);
        }
    );

    public static IReadOnlyList<Mesh> AllColours { get; } =
    [.. Enum.GetValues<ArrowColor>().Where(c => c != ArrowColor.Transparent).Select(c => Arrow(c).Mesh)];
}
