namespace Hearthline.SNSFollow;

/// <summary>The HUD button of the follow-us offer; it stays hidden once every network is followed.</summary>
public sealed class SNSFollowButton : Component
{
    public bool IsShown => Owner.ActiveSelf;

    /// <summary>What runs when the follow popup this button opened is hidden again.</summary>
    public void Init(Action onHidden) => OnHidden = onHidden;

    public Action? OnHidden { get; private set; }

    public void Open()
    {
        // TODO(#10): shown while a network is left to follow.
    }

    public void Close() => Owner.SetActive(false);
}
