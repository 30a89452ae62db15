/*
 * Lays a label's runs out character by character, with fixed advances. Measure and RunAt share the
 * walk in Flow, so a hit test breaks lines just as the measurement does. RunAt measures first,
 * since it needs the text's size to place the point within it.
 */
namespace Hearthline.Engine;

/// <summary>Measures without fonts, from the typical width of a character, and wraps between any two.</summary>
public sealed class EstimatingTextMeasurer : ITextMeasurer
{
    private const float LineHeight = 1.25f;
    private const float NarrowAdvance = 0.56f;
    private const char FirstWideCharacter = '\u2E80';
    private const string SpriteStandIn = "\u3000";

    public Vector2 Measure(Label label, float wrapWidth) => Flow(label, wrapWidth, Vector2.NaN, out _);

    public int RunAt(Label label, Vector2 localPoint)
    {
        Rect box = label.Rect.LocalRect;
        float wrapWidth = label.Wrap ? box.Width : float.PositiveInfinity;
        Vector2 size = Measure(label, wrapWidth);
        // DrawnAlign splits the spare room: a text 40 wide in a box of 100, at 0.5, starts 30 in.
        // Flow counts downwards, so Y is flipped for it.
        Vector2 inText = localPoint - box.Min - (box.Size - size) * label.DrawnAlign;
        Flow(label, wrapWidth, new Vector2(inText.X, size.Y - inText.Y), out int run);
        return run;
    }

    /// <summary>Sets the text right and down from the origin, noting the run that covers a probe.</summary>
    private static Vector2 Flow(Label label, float wrapWidth, Vector2 probe, out int probedRun)
    {
        probedRun = -1;
        float line = label.FontSize * LineHeight;
        float widest = 0f;
        Vector2 pen = Vector2.Zero;
        for (int index = 0; index < label.Runs.Length; index++)
        {
            TextRun run = label.Runs[index];
            // A sprite advances by one wide character, however long its tag is.
            foreach (char character in run.IsSprite ? SpriteStandIn : label.Characters[run.Range])
            {
                float advance = run.Size * (character >= FirstWideCharacter ? 1f : NarrowAdvance);
                // A line's first character stays even if it is too wide. At size 100 a narrow one
                // advances 56, so a width of 120 takes two.
                if (character == '\n' || (pen.X > 0f && pen.X + advance > wrapWidth))
                    pen = new Vector2(0f, pen.Y + line);
                if (character == '\n')
                    continue;
                if (new Rect(pen.X, pen.Y, advance, line).Contains(probe))
                    probedRun = index;
                pen.X += advance;
                widest = Math.Max(widest, pen.X);
            }
        }
        return new Vector2(widest, pen.Y + line);
    }
}
