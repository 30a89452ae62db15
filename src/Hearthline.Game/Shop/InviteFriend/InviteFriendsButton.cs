namespace Hearthline.InviteFriend;

/// <summary>The HUD button that invites friends; it stays hidden once the invite has been shared.</summary>
public sealed class InviteFriendsButton : Component
{
    public bool IsShown => Owner.ActiveSelf;

    /// <summary>What runs when the invite popup this button opened is hidden again.</summary>
    public void Init(Action onHidden) => OnHidden = onHidden;

    public Action? OnHidden { get; private set; }

    public void Open()
    {
        // TODO(#10): shown while the invite has not been shared.
    }

    public void Close() => Owner.SetActive(false);
}
