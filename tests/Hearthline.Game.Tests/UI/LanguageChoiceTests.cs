/*
 * Plays the game in two isolated runs, the second starting from the save that the first returns.
 * The first run picks each offered language through the settings and checks the screen after each
 * pick; the second checks that the last pick was kept. Both judge the visible labels with one
 * helper, which compares them with the locale table's texts in the current language and in
 * another.
 */
using Quorvel.Core;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>A player picks each language in the settings of the real game, with the shipped texts.</summary>
public sealed class LanguageChoiceTests
{
    [Fact]
    public void Every_language_relabels_the_open_settings_and_the_hud_at_once_and_is_kept_after_a_restart()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    app.Click(ui.SettingButton);
                    SettingView settings = ui.SettingView;
                    Assert.True(settings.IsOpen);
                    List<Language> offered =
                    [
                        .. FontManagerSettings.Instance.SupportedLanguageInfos.Select(i => i.Language),
                    ];
                    // Sorting both sides leaves the order of the offer free, but a missing,
                    // repeated or extra language fails.
                    Assert.Equal(Enum.GetValues<Language>().Except([Language.Unknown]).Order(), offered.Order());

                    Language before = App.Language;
                    // German is appended so that it is the last pick whatever the order of the
                    // list, since the second run expects it.
                    foreach (Language language in offered.Append(Language.German))
                    {
                        // The control takes a position in the offered list, not the enum's number.
                        settings.TDRD_Language.Value = offered.IndexOf(language);
                        Assert.Equal(language, App.Language);
                        AssertEveryVisibleLabelSpeaks(app, language, before);
                        Assert.True(settings.IsOpen);
                        // Read from the right, a settings row starts at the right with its icon.
                        bool fromRight = language == Language.Arabic;
                        // The labels are checked before this step, so they must change at once;
                        // the icon's place is read only after it.
                        app.World.Step();
                        Rect icon = settings.SoundIcon!.Rect.ScreenRect;
                        Assert.Equal(fromRight, icon.X > settings.Sound.Rect.ScreenRect.X);
                        before = language;
                    }
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Assert.Equal(Language.German, App.Language);
                    AssertEveryVisibleLabelSpeaks(app, Language.German, Language.English);
                },
                from: saved
            )
        );
    }

    /// <summary>
    /// No label on screen is left with a text of the other language that this one words differently, and each
    /// draws with this language's font.
    /// </summary>
    private static void AssertEveryVisibleLabelSpeaks(TestApp app, Language language, Language other)
    {
        Locale[] rows = DataBase.GetValues<Locale>(DataBase.TYPE_BY.KEY);
        HashSet<string> own = [.. rows.Select(row => Shown(row, language))];
        // Texts that both languages word alike are left out, or a correct label would count as a
        // leftover.
        HashSet<string> stale = [.. rows.Select(row => Shown(row, other)).Where(text => !own.Contains(text))];
        List<Label> visible = app.World.World.Graph.FindAll<Label>();
        Assert.NotEmpty(visible);
        Assert.All(
            visible,
            label =>
            {
                Assert.False(stale.Contains(label.Text), $"\"{label.Text}\" is still in {other} under {language}");
                Assert.Equal(LanguageTag.Of(language), label.Font.Locale);
            }
        );
        // Without this, labels that show no text from the table could pass the checks above.
        Assert.Contains(visible, label => label.Text == Shown(DataBase.Get<Locale>(LocaleKey.Setting)!, language));
    }

    /// <summary>
    /// The table writes a line break as a backslash and an n, while a label holds a real one.
    /// </summary>
    private static string Shown(Locale row, Language language) =>
        (row.TextIn(language) ?? "").Replace(@"\n", "\n", StringComparison.Ordinal);
}
