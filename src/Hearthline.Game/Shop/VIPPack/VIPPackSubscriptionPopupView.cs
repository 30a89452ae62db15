namespace Hearthline;

/// <summary>The daily pack's offer popup: opening it shows the pack's own screen, and a purchase there is applied.</summary>
public sealed class VIPPackSubscriptionPopupView : Component
{
    /// <summary>The product applied when the screen cannot tell which pack was bought.</summary>
    public EProductName ProductName { get; init; } = EProductName.prmpackweekly;

    /// <summary>Called by the popup container as the popup opens.</summary>
    public void Open() => VIPPackSubscriptionHelper.ShowPopupView(OnHide);

    private void OnHide(bool isPurchased)
    {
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
