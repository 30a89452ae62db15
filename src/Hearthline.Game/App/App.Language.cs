using Hearthline;
using Quorvel.Localize;

namespace Quorvel.Core;

public sealed partial class App : Component
{
    private const string LanguageKey = "sa_l";
    private const string ChangedLanguageKey = "sa_cl";

    /// <summary>The language of every text. To relabel what is on screen, change it through the font manager.</summary>
    public static Language Language
    {
        get
        {
            var stored = (Language)Prefs.Typed.GetInt(LanguageKey, (int)Language.English);
            return Enum.IsDefined(stored) ? stored : Language.English;
        }
        set
        {
            if (value != Language)
            {
                Prefs.Typed.SetInt(LanguageKey, (int)value);
                IsChangedLanguage = true;
            }
        }
    }

    /// <summary>
    /// The language of what shows before the text table and the fonts are set up: the one chosen, else the device's.
    /// A device language the game has no words for reads as <see cref="Language.Unknown"/>.
    /// </summary>
    public static Language StartLanguage =>
        IsChangedLanguage ? Language : LanguageTag.Parse(World.Current.Settings.Device.Language);

    /// <summary>A language has been chosen, so the game no longer follows the device's.</summary>
    public static bool IsChangedLanguage
    {
        get => Prefs.Typed.GetInt(ChangedLanguageKey) == 1;
        set => Prefs.Typed.SetInt(ChangedLanguageKey, value ? 1 : 0);
    }
}
