namespace Hearthline.SNSFollow;

/// <summary>
/// The HUD button of the follow-us offer. It shows only while a network with a page of ours is left to follow, and
/// wears a red dot until the first is followed.
/// </summary>
public sealed class SNSFollowButton : Component
{
    public Button? _btnSelf { get; init; }
    public SceneObject? GO_Reddot { get; init; }

    public bool IsShown => Owner.ActiveSelf;

    /// <summary>What runs when the follow popup this button opened is hidden again.</summary>
    public Action? OnHidden { get; private set; }

    public void Init(Action onHidden)
    {
        if (OnHidden is null && _btnSelf is not null)
            _btnSelf.Clicked += OnClick;
        OnHidden = onHidden;
    }

    public void Open()
    {
        SetReddot();
        Owner.SetActive(SNSFollowManager.IsAnyLeftToFollow);
    }

    public void Close() => Owner.SetActive(false);

    public void SetReddot() => GO_Reddot?.SetActive(SNSFollowManager.IsNoneFollowed);

    private void OnClick() =>
        SNSFollowManager.ShowSNSPopup(() =>
        {
            SetReddot();
            OnHidden?.Invoke();
        });
}
