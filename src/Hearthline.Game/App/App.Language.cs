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
            FollowReadingDirection();
        }
    }

    /// <summary>Has the screens read the way the language is written: from the right in Arabic.</summary>
    public static void FollowReadingDirection() =>
        World.Current.Canvases.RightToLeft = LanguageTag.IsRightToLeft(Language);

    /// <summary>A language has been chosen, so the game no longer follows the device's.</summary>
    public static bool IsChangedLanguage
    {
        get => Prefs.Typed.GetInt(ChangedLanguageKey) == 1;
        set => Prefs.Typed.SetInt(ChangedLanguageKey, value ? 1 : 0);
    }
}
