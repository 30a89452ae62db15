namespace Hearthline.SNSFollow;

/// <summary>
/// The HUD button of the follow-us offer. It shows only while a network with a page of ours is left to follow, and
/// wears a red dot until the first is followed.
/// </summary>
public sealed class SNSFollowButton : SharePopupButton
{
    public SceneObject? GO_Reddot { get; init; }

    public void Open()
    {
        SetReddot();
        Owner.SetActive(SNSFollowManager.IsAnyLeftToFollow);
    }

    public void SetReddot() => GO_Reddot?.SetActive(SNSFollowManager.IsNoneFollowed);

    protected override void OnClick() =>
        SNSFollowManager.ShowSNSPopup(() =>
        {
            SetReddot();
            OnHidden?.Invoke();
        });
}
