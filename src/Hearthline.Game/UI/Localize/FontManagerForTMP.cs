namespace Quorvel.Localize;

/// <summary>
/// The font manager of the labels in the world. It is told second, when the language is already set, so it refreshes
/// for the current language too.
/// </summary>
public sealed class FontManagerForTMP : FontManagerBase
{
    public static FontManagerForTMP Instance
    {
        get
        {
            if (field is null)
                (field = new FontManagerForTMP()).Init();
            return field;
        }
    }
}
