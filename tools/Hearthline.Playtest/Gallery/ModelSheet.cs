/*
 * Draws a grid of captioned cells into one bitmap. For each exhibit, Draw has the studio take a
 * picture of a scene that Stage sets up, then copies it into the exhibit's cell. Stage builds the
 * exhibit, measures it, puts the floor under it and fits the camera to it, and its returned text
 * becomes the caption's second line.
 */
using Hearthline.Content;
using SkiaSharp;

namespace Hearthline.Playtest;

/// <summary>Lays out exhibits as the game's camera sees them. Each stands on tiles one unit wide, which give its size.</summary>
internal static class ModelSheet
{
    public const int MostExhibits = 20;

    private const int SheetPixels = 1600;
    private const int LargestCell = 560;
    private const int CaptionPixels = 42;
    private const int Gap = 4;
    private const int FloorTiles = 48;
    private const float Margin = 1.22f;

    private static readonly Model Floor = new(shape =>
    {
        shape.Quad(FloorTiles * 4, FloorTiles * 4, Palette.DiningFloor).At(0, -0.02f, 0);
        // Each row lays 24 tiles two units apart, and row & 1 shifts odd rows by one unit,
        // negative ones too, which makes a checkerboard. The tiles lie 0.01 above the plain quad
        // so that the two don't share a plane.
        for (int row = -FloorTiles / 2; row < FloorTiles / 2; row++)
            shape
                .Quad(1, 1, Palette.DiningFloorAlt)
                .At((row & 1) - FloorTiles / 2, -0.01f, row)
                .Repeat(FloorTiles / 2, 2, 0, 0);
    });

    public static SKBitmap Draw(Studio studio, Exhibit[] exhibits)
    {
        // The grid is as near square as it can be: 5 exhibits give 3 columns, 2 rows and cells of
        // 533 pixels. There must be at least one exhibit, as columns is a divisor. The caller owns
        // the returned bitmap.
        int columns = (int)Math.Ceiling(Math.Sqrt(exhibits.Length));
        int rows = (exhibits.Length + columns - 1) / columns;
        int cell = Math.Min(LargestCell, SheetPixels / columns);
        var sheet = new SKBitmap(columns * cell, rows * (cell + CaptionPixels));
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColor.Parse("#5F3C26"), IsAntialias = true };
        using var title = new SKFont(SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold), 16);
        using var small = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 13);
        canvas.Clear(SKColor.Parse("#FFF6E3"));

        foreach ((int index, Exhibit exhibit) in exhibits.Index())
        {
            (int x, int y) = (index % columns * cell, index / columns * (cell + CaptionPixels));
            // Filled in by the callback while the picture is taken, so the caption can only be
            // drawn after that.
            string facts = "";
            using SKBitmap picture = studio.Take(
                root => facts = Stage(root, exhibit),
                exhibit.Seconds,
                cell - Gap,
                cell
            );
            using SKImage image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x + Gap / 2, y, SKSamplingOptions.Default);
            canvas.DrawText(exhibit.Label, x + cell / 2f, y + cell + 18, SKTextAlign.Center, title, ink);
            canvas.DrawText(facts, x + cell / 2f, y + cell + 35, SKTextAlign.Center, small, ink);
        }
        return sheet;
    }

    /// <summary>Sets up one cell's scene, and returns the exhibit's size and cost.</summary>
    private static string Stage(SceneObject root, Exhibit exhibit)
    {
        SceneObject turntable = root.AddChild("Turntable");
        turntable.AddChild(exhibit.Build());
        // Measured before the turn below, so the caption gives the exhibit's own size whatever its
        // yaw.
        Bounds bounds = MeshRenderer.Extent(turntable, Quaternion.Identity);
        int triangles = MeshRenderer.ShownIn(turntable).Sum(renderer => renderer.Mesh.TriangleCount);
        turntable.LocalEuler = new Vector3(0f, exhibit.Yaw, 0f);
        // The floor drops to the lowest point of an exhibit that reaches below zero. It hangs from
        // the root, so it neither turns with the exhibit nor counts in its extent.
        root.AddModel(Floor, new Vector3(0f, MathF.Min(0f, bounds.Min.Y), 0f), castsShadow: false);

        Quaternion view = Quaternion.FromEuler(Studio.GameView);
        Bounds seen = MeshRenderer.Extent(turntable, view);
        // Half the larger side as the camera sees it, plus the margin: 2 wide by 3 high gives
        // 1.83. Without triangles there is no extent to fit, so a fixed size stands in.
        float size = triangles == 0 ? 2f : MathF.Max(seen.Size.X, seen.Size.Y) / 2f * Margin;
        Studio.AddCamera(root, view.Rotate(seen.Center), size);
        return FormattableString.Invariant(
            $"{bounds.Size.X:0.##} x {bounds.Size.Y:0.##} x {bounds.Size.Z:0.##}, {triangles} triangles"
        );
    }
}
