/*
 * Creates and initialises the screen labels' manager on first use, and ignores a change to the
 * current language.
 */
using Hearthline;

namespace Quorvel.Localize;

/// <summary>The font manager of the labels on the screen.</summary>
public sealed class FontManager : FontManagerBase
{
    public static FontManager Instance
    {
        get
        {
            // The field is set before Init runs, so reading Instance during Init returns this
            // object.
            if (field is null)
                (field = new FontManager()).Init();
            return field;
        }
    }

    public override void ChangeLanguage(Language language)
    {
        if (language != CurrentLanguage)
            base.ChangeLanguage(language);
    }
}
