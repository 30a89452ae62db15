using Hearthline.InviteFriend;
using Hearthline.SNSFollow;

namespace Hearthline;

// The side buttons that features earn: the skin shop's, and the shared place of the invite and follow-us buttons.
// Opening the skin shop itself lives with the shop (Shop/UIManager.SkinShop.cs).
// Each appears with the shared show animation (UIManager.ButtonMotion.cs).
public sealed partial class UIManager
{
    public SceneObject? skinButtonRectTransform { get; init; }
    public SceneObject? skinButtonParticle { get; init; }
    public SceneObject? GO_skinReddot { get; init; }

    /// <summary>The invite and follow-us buttons' place at the top.</summary>
    public TopButtonView? TopButtonView { get; init; }

    public void OpenSkinButtonUI() => OpenSkinButtonUI(true);

    public void OpenSkinButtonUI(bool isAnimation)
    {
        if (skinButton is not { ActiveSelf: false } button)
            return;
        if (isAnimation && skinButtonRectTransform is RectObject rect)
        {
            ShowBtn(rect);
            BoingBtn(rect);
        }
        button.SetActive(true);
        if (isAnimation && skinButtonParticle is { } sparkle)
            UpgradeBurst.Flare(sparkle);
    }

    public void CloseSkinButton()
    {
        skinButtonParticle?.SetActive(false);
        skinButton?.SetActive(false);
    }

    public void OpenShareButton(bool isInvite, bool enablePlayCoolTime) =>
        TopButtonView?.Open(isInvite, enablePlayCoolTime);

    public void CloseShareButton() => TopButtonView?.Close();

    /// <summary>A follow-us or invite popup is up: they stand on canvases of their own, over the HUD.</summary>
    public static bool IsSocialPopupShown =>
        SNSFollowManager.IsVisibleSNSPopup || SNSFollowManager.IsVisibleSNSSinglePopup || InviteFriendsHelper.IsShown;

    /// <summary>The follow-us popup, once the player stands in no zone and no screen or popup is open.</summary>
    public void OpenSNSPopup() => StartRoutine(nameof(CheckSNSPopup), CheckSNSPopup());

    private IEnumerator<Wait> CheckSNSPopup()
    {
        yield return Wait.Until(IsFreeForSNSPopup);
        SNSFollowManager.ShowSNSSinglePopup(() => Singletons.gameManager?.ActiveShareButton());
    }

    // The player stands in no floor zone, and no store, skin shop, popup, facility popup or opening onboarding is up,
    // nor anything else that holds the camera: a tutorial, a cut-scene, the map, the season pass.
    private bool IsFreeForSNSPopup() =>
        Singletons.gameManager?.CurStage?.Player is not { isAreaEnter: true }
        && Singletons.followCamera is not { IsEnableFocus: false }
        && !IsSkinShopShown
        && !IsHoldingPanelShown
        && PopupView?.IsActiveAnyone() != true
        && OpenPopupCount == 0
        && !UpgradeObjectView.IsActiveAnyone
        && !OnBoarding_CafeOpen.isOnBoarding
        && !OnBoarding_CafeOpen_NewCam.isOnBoarding;
}
