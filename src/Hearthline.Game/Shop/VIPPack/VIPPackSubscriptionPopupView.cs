namespace Hearthline;

/// <summary>
/// The daily pack's offer popup, on the popup container's entry: as the entry opens it shows the pack's own screen,
/// and as that screen hides the entry closes too, applying the pack when one was bought there. While the screen
/// shows, the entry stands open, so the container opens no other popup over it.
/// </summary>
public sealed class VIPPackSubscriptionPopupView : Component
{
    private Action<bool>? _onHide;

    /// <summary>The product applied when the screen cannot tell which pack was bought.</summary>
    public EProductName ProductName { get; init; } = EProductName.prmpackweekly;

    /// <summary>Opens the entry, which shows the pack's screen; the container's opening of the entry calls it.</summary>
    public void Open()
    {
        if (Owner.ActiveSelf)
            VIPPackSubscriptionHelper.ShowPopupView(_onHide ??= OnHide);
        else
            Owner.SetActive(true);
    }

    protected override void OnEnable() => VIPPackSubscriptionHelper.ShowPopupView(_onHide ??= OnHide);

    private void OnHide(bool isPurchased)
    {
        Owner.SetActive(false);
        Singletons.uiManager?.CloseVIPSubscriptionPopup();
        if (!isPurchased)
            return;
        EProductName bought = VIPPackSubscriptionHelper.PurchasedProductName;
        InAppProductRegistration.ApplyProduct(bought == EProductName.Unknown ? ProductName : bought);
        if (
            Singletons.uiManager is { } hud
            && Singletons.gameManager?.CurStage?.Player is { } player
            && hud.JewelEffector is { Owner.ActiveInHierarchy: true } effector
        )
        {
            effector.SetSpreadPoint_FromWorld(player.Owner.Position);
            effector.Play(GameManager.AD_JEWEL_USE_VALUE);
        }
    }
}
