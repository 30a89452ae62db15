/*
 * Checks how labels follow a change of language and how the device's language sets the first one.
 * Each test builds its world through Start, which sets the device language and loads a table of
 * three rows. The labels and the font manager then work from that table alone.
 */
using Hearthline.Content;
using Quorvel.Core;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class LanguageTests
{
    private const string Texts = """
        [{"key":"key","en":"en","ko":"ko"},
         {"key":"Hello","en":"Hello","ko":"안녕"},
         {"key":"Level","en":"Level {0}","ko":"레벨 {0}"}]
        """;

    [Fact]
    public void Changing_the_language_relabels_live_labels_with_their_latest_text() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start("en-GB");
            RectObject canvas = Ui.Canvas("Test");
            (Label caption, Label level, Label gone) = (canvas.Text("Hello"), canvas.Label(), canvas.Text("Hello"));
            canvas.SetActive(true);
            game.Step();
            level.Localize("Level", 1);
            // The later argument replaces the first, so the change to Korean must give 레벨 2, not
            // 레벨 1.
            level.Hidden().Localize("Level", 2);
            // A destroyed label must drop out of the relabelling, so it keeps its English text.
            gone.Owner.Destroy();
            game.Step();
            int changes = 0;
            FontManager.Instance.RegisteListener(() => changes++);

            FontManager.Instance.ChangeLanguage(Language.Korean);
            // Asking again for the current language must not notify the listener, so the count
            // stays at 1.
            FontManager.Instance.ChangeLanguage(Language.Korean);

            Assert.Equal(("안녕", "레벨 2", "Hello"), (caption.Text, level.Text, gone.Text));
            Assert.Equal(("ko", 1), (caption.Font.Locale, changes));

            // Unknown is refused with one logged error, and Korean stays in force.
            FontManager.Instance.ChangeLanguage(Language.Unknown);
            Assert.Single(game.TakeErrors());
            Assert.Equal(Language.Korean, App.Language);
        });

    /// <summary>
    /// Region and encoding suffixes do not hinder the match. English and the unlisted Finnish both
    /// end in English unmarked, and an earlier choice outranks a Korean device.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", false, "Korean", true)]
    [InlineData("zh-TW", false, "ChineseTraditional", true)]
    [InlineData("en-US", false, "English", false)]
    [InlineData("fi", false, "English", false)]
    [InlineData("ko", true, "English", true)]
    public void The_device_chooses_the_language_unless_one_was_chosen(
        string device,
        bool chosen,
        string first,
        bool marked
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(device);
            App.IsChangedLanguage = chosen;
            Assert.Equal((first, marked), (FontManager.Instance.CurrentLanguage.ToString(), App.IsChangedLanguage));
        });

    private static TestWorld Start(string deviceLanguage)
    {
        var game = new TestWorld(settings => settings with { Device = new DeviceInfo { Language = deviceLanguage } });
        InterfaceAssets.Register(game.World.Assets);
        Assert.True(DataBase.Parse<Locale>(Texts));
        return game;
    }
}
