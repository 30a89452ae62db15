using Hearthline;

namespace Quorvel.Localize;

/// <summary>Keeps a screen label in the font of the current language.</summary>
public class FontChangeListener : Component
{
    private bool _isRegistered;

    public required Label TMP { get; init; }
    public bool CanChangeFont { get; init; } = true;

    /// <summary>Without a key the label keeps its own material.</summary>
    public string? MaterialKey { get; init; }

    /// <summary>The language that the label was built for.</summary>
    public Language CurrentLanguage { get; init; } = Language.English;

    protected virtual FontManagerBase Manager => FontManager.Instance;

    protected override void OnStart()
    {
        if (!CanChangeFont)
            return;
        if (Manager.CurrentLanguage != CurrentLanguage)
            Manager.ApplyFont(this);
        Manager.RegisterListener(this);
        _isRegistered = true;
    }

    protected override void OnDestroy()
    {
        if (_isRegistered)
            Manager.UnregisterListener(this);
    }
}

/// <summary>Keeps a label in the world in the font of the current language.</summary>
public sealed class FontChangeListenerForTMP : FontChangeListener
{
    protected override FontManagerBase Manager => FontManagerForTMP.Instance;
}
