using Hearthline.Content;
using Quorvel.Core;
using Quorvel.Localize;

namespace Hearthline.Tests;

public sealed class ConsentFormTests
{
    private static string[] WordsOfTheForm(string deviceLanguage, Language? chosen = null)
    {
        using var world = new TestWorld(settings => settings with { Device = new() { Language = deviceLanguage } });
        InterfaceAssets.Register(world.World.Assets);
        if (chosen is { } language)
            App.Language = language;
        SceneObject form = PromptScreens.Consent();
        // Labels that only carry an icon say nothing.
        return [.. form.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Trim().Length > 0)];
    }

    [Fact]
    public void The_form_speaks_the_language_chosen_else_the_device_s_and_English_where_it_has_no_words() =>
        Isolated.Run(() =>
        {
            string[] english = WordsOfTheForm("en");
            Assert.Contains("I agree", english);

            // Every language of the game has words of its own for every line.
            foreach (
                Language language in Enum.GetValues<Language>()
                    .Where(l => l is not (Language.English or Language.Unknown))
            )
            {
                string[] words = WordsOfTheForm(LanguageTag.Of(language));
                Assert.Equal(english.Length, words.Length);
                Assert.Empty(words.Intersect(english));
            }

            Assert.Contains("أوافق", WordsOfTheForm("ar"));
            Assert.Equal(english, WordsOfTheForm("sv"));
            // A language chosen in the settings wins over the device's.
            Assert.Equal(WordsOfTheForm("de"), WordsOfTheForm("ar", chosen: Language.German));
        });
}
