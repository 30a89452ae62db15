using Hearthline.Content;
using Hearthline.Services;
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

    /// <summary>
    /// The form comes before start-up has the screens follow the game's language, on a first start as on a later one
    /// with a language chosen before, and still reads the way its words are written.
    /// </summary>
    [Theory]
    [InlineData("ar", null, true)]
    [InlineData("en", Language.Arabic, true)]
    [InlineData("ar", Language.German, false)]
    public void The_form_s_no_stands_where_reading_starts(string deviceLanguage, Language? chosen, bool fromTheRight) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(settings => settings with { Device = new() { Language = deviceLanguage } });
            InterfaceAssets.Register(world.World.Assets);
            AppAssets.Register(world.World.Assets);
            if (chosen is { } language)
                App.Language = language;
            // A new start's screens read from the left until start-up says otherwise.
            world.World.Canvases.RightToLeft = false;
            SceneObject form = world.World.Assets.Load<Prefab>(ServiceScreens.ConsentForm)!.Spawn();
            world.Step();

            IReadOnlyList<Button> choices = form.Require<ChoiceDialog>().Choices;
            Assert.Equal(fromTheRight, choices[0].Rect.ScreenRect.X > choices[1].Rect.ScreenRect.X);
        });
}
