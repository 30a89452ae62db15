namespace Hearthline.Tests;

public sealed class MarkupTests
{
    /// <summary>
    /// Closing tags return to the enclosing value, and one too many is ignored. Unknown tags and a
    /// negative sprite stay as plain text.
    /// </summary>
    [Theory]
    [InlineData("a<size=16>b", "a@20|b@16")]
    [InlineData("<size=50%>a<size=40>b</size>c</size></size>d", "a@10|b@40|c@10|d@20")]
    [InlineData("<color=#FF0000>a<color=#0000FF>b</color>c</color>d", "a@20 red|b@20 blue|c@20 red|d@20")]
    [InlineData("<sprite=5>12", "#5@20|12@20")]
    [InlineData("<link=\"https://a.example/?b=c\">go</link>!", "go@20 https://a.example/?b=c|!@20")]
    [InlineData("1 < 2 <size=9>x <b> <sprite=-1> <", "1 < 2 @20|x <b> <sprite=-1> <@9")]
    public void Splits_text_at_tags_and_leaves_the_rest_alone(string text, string expected)
    {
        List<TextRun> runs = [];
        Markup.Parse(text, 20f, runs);
        Assert.Equal(expected, string.Join('|', runs.Select(Describe)));

        string Describe(TextRun run) =>
            (run.IsSprite ? $"#{run.Sprite}" : text[run.Range])
            + $"@{run.Size}"
            + (run.Color is { } color ? (color.R > color.B ? " red" : " blue") : "")
            + (run.Link is { } link ? $" {text[link]}" : "");
    }
}
