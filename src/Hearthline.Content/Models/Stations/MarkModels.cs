namespace Hearthline.Content;

/// <summary>Paint on the floor that shows the player where to stand.</summary>
public static class MarkModels
{
    public const float BoardRadius = 0.56f;

    private const float Lift = 0.03f;

    /// <summary>A round mat with two footprints, which point to +Z.</summary>
    public static readonly Func<Color, Model> Board = Model.Family<Color>(
        (s, color) =>
        {
            s.Disc(BoardRadius, Palette.White, 20).At(0, Lift, 0);
            s.Disc(BoardRadius - 0.07f, color, 20).At(0, Lift + 0.004f, 0);
            Shape foot = s.Group().At(0.15f, Lift + 0.008f, 0).Turn(0, 8, 0).MirrorX();
            foot.Disc(0.095f, Palette.White, 10).Scale(1, 1, 1.6f).At(0, 0, 0.1f);
            foot.Disc(0.075f, Palette.White, 8).At(0, 0, -0.17f);
        }
    );

    /// <summary>A mat with an arrow that points to +Z: towards a station to put down, and turned round to pick up.</summary>
    public static readonly Func<Color, Model> Arrow = Model.Family<Color>(
        (s, color) =>
        {
            s.Flat(Outlines.RoundedRectangle(1f, 1f, 0.24f), Palette.White).At(0, Lift, 0);
            s.Flat(Outlines.RoundedRectangle(0.87f, 0.87f, 0.19f), color).At(0, Lift + 0.004f, 0);
            s.Flat(
                    [(0, 0.3f), (0.27f, 0), (0.11f, 0), (0.11f, -0.27f), (-0.11f, -0.27f), (-0.11f, 0), (-0.27f, 0)],
                    Palette.White
                )
                .At(0, Lift + 0.008f, 0);
        }
    );
}
