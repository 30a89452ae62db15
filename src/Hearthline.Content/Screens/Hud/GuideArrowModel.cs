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
            // A fat arrow pointing down at the target, turned to face the camera, with a white rim.
            Shape arrow = s.Group().Turn(0, GameViewYaw, 0).At(0, 0, 0);
            arrow.Extrude(Outline(1f), 0.3f, Palette.White, bevel: 0.06f);
            arrow.Extrude(Outline(0.8f), 0.36f, body, bevel: 0.08f);
        }
    );

    /// <summary>The yaw from which the game looks at a stage.</summary>
    private const float GameViewYaw = 45f;

    /// <summary>The outline of a downward arrow whose tip is at the origin, scaled about its middle.</summary>
    private static (float X, float Y)[] Outline(float scale)
    {
        (float X, float Y)[] points =
        [
            (0f, 0f),
            (0.75f, 0.8f),
            (0.32f, 0.8f),
            (0.32f, 1.7f),
            (-0.32f, 1.7f),
            (-0.32f, 0.8f),
            (-0.75f, 0.8f),
        ];
        const float Middle = 0.85f;
        return [.. points.Select(p => (p.X * scale, Middle + (p.Y - Middle) * scale))];
    }

    public static IReadOnlyList<Mesh> AllColours { get; } =
    [.. Enum.GetValues<ArrowColor>().Where(c => c != ArrowColor.Transparent).Select(c => Arrow(c).Mesh)];
}
