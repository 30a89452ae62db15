/*
 * Lays out labels with the shared Typesetter and checks the glyphs it places: their fonts, order,
 * joining, line breaks and fit, along with link hits and memory use. Most tests make a label with
 * NewLabel, pass it to Place and read the id, run, cell, origin or size of the glyphs. Lines are
 * told apart by Origin.Y, which grows upwards from the middle of the rectangle. The constructor
 * makes the typesetter the world's text measurer before a test asks for a preferred size. Only the
 * world belongs to the test and is disposed of.
 */
using System.Globalization;

namespace Hearthline.Desktop.Tests;

public sealed class TypesetterTests : IDisposable
{
    private const float FontSize = 20f;

    private readonly TestWorld _world = new();
    private readonly Typesetter _typesetter = Typesetter.Shared;

    public TypesetterTests() => _world.World.Canvases.TextMeasurer = _typesetter;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Glyph 0 is what a font draws for a character it lacks, so a zero here means that no font was
    /// found for the script.
    /// </summary>
    [Theory]
    [InlineData("Größe đến Пицца")]
    [InlineData("بيتزا ١٢٣")]
    [InlineData("พิซซ่า")]
    [InlineData("피자 ピザ 披萨")]
    public void EveryScriptFindsAFont(string text) =>
        Assert.All(_typesetter.Place(NewLabel(text)).ToArray(), glyph => Assert.NotEqual(0, glyph.Id));

    [Theory]
    [InlineData("ab|12|cd", "0 1 2")]
    [InlineData("اب |12| جد", "2 1 0")]
    [InlineData("اب |+|25|%| جد", "4 1 2 3 0")]
    [InlineData("اب |02|:|30", "1 2 3 0")]
    [InlineData("اب |(|1.5|K|)", "4 2 3 1 0")]
    [InlineData("اب |big| |tip|!", "4 1 2 3 0")]
    [InlineData("Say |اب| |جد| now", "0 3 2 1 4")]
    public void MixedDirectionsAreSeenInTheRightOrder(string pieces, string fromTheLeft)
    {
        // Each bar becomes a tag for the size already in use, which starts a new run without
        // changing the look. In the last case runs 1 and 3 are Arabic words with the space, run 2,
        // between them, so they are seen as 3 2 1 inside the English 0 and 4.
        Label label = NewLabel(pieces.Replace("|", "<size=20>"));

        // Distinct gives a run where it first appears, so the list follows the order of the placed
        // glyphs, which is taken to be from left to right.
        IEnumerable<int> seen = _typesetter.Place(label).ToArray().Select(glyph => glyph.Run).Distinct();

        Assert.Equal(fromTheLeft, string.Join(' ', seen));
    }

    [Fact]
    public void ArabicLettersJoinEvenAcrossAChangeOfColour()
    {
        ushort[] joined = GlyphsOf("ببب");

        // The same letter has a different shape at the start, in the middle and at the end of a
        // word, hence three glyphs. Letters that failed to join would share one.
        Assert.Equal(3, joined.Distinct().Count());
        Assert.Equal(joined, GlyphsOf("ب<color=#FF0000>ب</color>ب"));
    }

    [Theory]
    [InlineData("en", "Serve |drive-|through |cars!")]
    [InlineData("en", "10 |min |speed-up |x-ray")]
    [InlineData("ja", "ピザを|「どう」と、|渡す。")]
    [InlineData("ja", "お店を|フォローして|クッキー・|クリームを")]
    [InlineData("ja", "まだ|広告の|準備ができていません。|少ししてからもう|一度お試しください。")]
    [InlineData("ja", "散らかった|テーブルには|誰も|座りません。|片付けて|ゴミを|捨てよう！")]
    [InlineData("ja", "{0}で|お客さんが|待っているよ！")]
    [InlineData("ja", "VIPを|もてなそう")]
    [InlineData("ja", "チケットは|宝石になりました。|1枚につき|宝石3個です。")]
    [InlineData("zh-Hans", "没|人|愿|意|坐|脏|桌|子。|快|收|拾|干|净，|把|垃|圾|扔|掉！")]
    [InlineData("ko", "아직 |준비된 |광고가 |없어요. |잠시 |후 |다시 |시도해 |주세요.")]
    [InlineData("th", "นำ|พิซซ่า|ไป|ที่|เคาน์|เตอร์")]
    public void LinesBreakOnlyWhereTheLanguageAllows(string locale, string marked)
    {
        string text = marked.Replace("|", "");

        // Puts a bar back before each character where a break is allowed. Comparing with the
        // marked text then catches missing breaks as well as extra ones, a break before the first
        // character included.
        string found = string.Concat(
            text.Select((character, index) => (LineBreaks.IsAllowedBefore(text, index, locale) ? "|" : "") + character)
        );

        Assert.Equal(marked, found);
    }

    [Fact]
    public void AJapaneseParagraphWrapsBetweenPhrases()
    {
        const string Text = "まだ広告の準備ができていません。";
        Label label = NewLabel(Text);
        label.Font = new Font("ja");
        // Room for twelve of its sixteen characters: the first line ends after the particle, not inside the verb.
        label.Rect.Width = label.PreferredWidth * 12.5f / Text.Length;
        (label.Wrap, label.ShrinkToFit) = (true, false);

        // The phrases are 2, 3 and 11 characters long. After the first five there is no room for
        // eleven more, so the last phrase moves down whole.
        Assert.Equal([5, 11], LineLengths(label));
    }

    [Theory]
    [InlineData("ピザをカウンターへ運ぶ")]
    [InlineData("把披萨送到柜台去吧")]
    public void AWrappedParagraphDoesNotEndOnOneOrTwoCharacters(string text)
    {
        Label label = NewLabel(text);
        // Room for all the characters but the last.
        label.Rect.Width = label.PreferredWidth * (text.Length - 0.5f) / text.Length;
        (label.Wrap, label.ShrinkToFit) = (true, false);

        int[] lineLengths = LineLengths(label);

        // A full first line would leave one character alone on the second. The break has to come
        // earlier, so that three go down: 3 of 11 in the Japanese text and 3 of 9 in the Chinese.
        Assert.Equal(2, lineLengths.Length);
        Assert.Equal(3, lineLengths[1]);
    }

    [Theory]
    [InlineData("A long line that has to shrink", false)]
    [InlineData("Several words that wrap and then still have to shrink a little", true)]
    [InlineData("Höchstgeschwindigkeitsbegrenzungsschild", true)]
    [InlineData("احمل قطع البيتزا إلى الزبون\nواربح <size=40>25%", true)]
    public void TextStaysInItsRectangle(string text, bool wrap)
    {
        Label label = NewLabel(text, new Vector2(120f, 50f));
        label.Wrap = wrap;

        Assert.All(
            _typesetter.Place(label).ToArray(),
            glyph =>
            {
                // The rectangle is 120 by 50 about its middle, so its edges lie at 60 and 25
                // either way. Sideways half a unit of slack is allowed; at the top half the
                // glyph's size must stay free above its origin.
                Assert.InRange(glyph.Cell.X, -60.5f, 60.5f - glyph.Cell.Width);
                Assert.InRange(glyph.Origin.Y, -25f, 25f - glyph.Size / 2f);
            }
        );
    }

    [Fact]
    public void AOneWordButtonLabelShrinksToHalfBeforeItCutsTheWord()
    {
        Label label = NewLabel("Einsammeln");
        label.Wrap = true;
        // There is height for two lines but width for only 55% of the word. Wrapping would have to
        // cut it, so it must shrink below 0.55 and stay on one line.
        label.Rect.Size = new Vector2(label.PreferredWidth * 0.55f, 2.5f * label.PreferredHeight);

        PlacedGlyph[] glyphs = _typesetter.Place(label).ToArray();

        Assert.Single(glyphs.Select(glyph => glyph.Origin.Y).Distinct());
        Assert.True(_typesetter.FitOf(label) is { Fits: true, Scale: < 0.55f });
    }

    [Fact]
    public void ALabelOfItsPreferredWidthNeitherWrapsNorShrinks()
    {
        Label label = NewLabel("Two <sprite=0> words");
        label.Wrap = true;
        label.Material = new FontMaterial { OutlineWidth = 0.1f };
        label.Rect.Width = label.PreferredWidth;
        // Read while the label has its preferred width, so it is the height of a single line. Two
        // units less push a word down, and the preferred height doubles.
        float oneLine = label.PreferredHeight;

        Assert.All(_typesetter.Place(label).ToArray(), glyph => Assert.Equal(FontSize, glyph.Size));
        label.Rect.Width -= 2f;
        Assert.Equal(2f * oneLine, label.PreferredHeight);
    }

    [Fact]
    public void ALinkIsHitOnlyWhereItIsDrawn()
    {
        Label label = NewLabel("Read the\n<link=terms>terms</link>");

        // The link is the second line, below the middle. The point at y 10 is on the first line,
        // and the one at x 60 is beside the short word.
        Assert.Equal("terms", label.LinkAt(new Vector2(0f, -10f)));
        Assert.Null(label.LinkAt(new Vector2(0f, 10f)));
        Assert.Null(label.LinkAt(new Vector2(60f, -10f)));
    }

    [Fact]
    public void ACountingNumberAllocatesNothing()
    {
        Label label = NewLabel("");
        // The first pass takes the allocations that happen once, so that the second, over the same
        // numbers, can be held to none.
        Count();
        long before = GC.GetAllocatedBytesForCurrentThread();

        Count();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Count()
        {
            // The digits live on the stack so that the test adds no allocations of its own. Going
            // from 990 to 1089 also takes the text from three digits to four.
            Span<char> digits = stackalloc char[8];
            for (int number = 990; number < 1090; number++)
            {
                number.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
                label.SetText(digits[..length]);
                _typesetter.Place(label);
            }
        }
    }

    /// <summary>
    /// Counts glyphs for each height, in the order the heights first appear. That equals characters
    /// only where each character gives one glyph.
    /// </summary>
    private int[] LineLengths(Label label) =>
        [.. _typesetter.Place(label).ToArray().GroupBy(glyph => glyph.Origin.Y).Select(line => line.Count())];

    private static Label NewLabel(string text, Vector2? size = null) =>
        new RectObject("Label") { Size = size ?? new Vector2(600f, 200f) }.Add(
            new Label { Text = text, FontSize = FontSize }
        );

    /// <summary>
    /// Glyphs with an empty cell are left out, so only those with a width are compared.
    /// </summary>
    private ushort[] GlyphsOf(string text) =>
        [
            .. _typesetter
                .Place(NewLabel(text))
                .ToArray()
                .Where(glyph => glyph.Cell.Width > 0f)
                .Select(glyph => glyph.Id),
        ];
}
