namespace Hearthline.Engine;

/// <summary>Fades its whole subtree, and can shut it off from the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>While this is off, the controls below swallow clicks without acting.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While this is off, the pointer passes through everything below.</summary>
    public bool BlocksPointer
    {
        get;
        set => PointerTargets.Change(ref field, value);
    } = true;
}
