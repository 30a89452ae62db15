namespace Hearthline;

// The skin shop: its HUD button, and opening and closing it behind the curtain.
public sealed partial class UIManager
{
    private const float SkinShopCurtainSeconds = 0.5f;

    /// <summary>The skin shop's button on the HUD.</summary>
    public SceneObject? skinButton { get; init; }

    /// <summary>The skin shop's screen; none in a scene without one.</summary>
    public SkinView? SkinView { get; init; }

    /// <summary>Whether the skin shop is on screen, or on its way there behind the curtain.</summary>
    public bool IsSkinShopShown => SkinView is { IsShown: true } || IsRoutineRunning(nameof(SkinShopOpening));

    /// <summary>The skin room's floor opens the shop, unless the opening onboarding or a camera look holds the screen.</summary>
    public void SkinShopOpen(bool isForceOpen)
    {
        if (OnBoarding_CafeOpen.isOnBoarding || OnBoarding_CafeOpen_NewCam.isOnBoarding)
            return;
        bool free =
            Singletons.transitionManager is not { isTransitioning: true }
            && Singletons.followCamera is not { IsEnableFocus: false };
        if (!isForceOpen && !free)
            return;
        if (SkinView is null || IsSkinShopShown || IsRoutineRunning(nameof(SkinShopClosing)))
            return;
        StartRoutine(nameof(SkinShopOpening), SkinShopOpening());
    }

    /// <summary>The skin shop's close button: the curtain closes, the shop goes, and the curtain opens again.</summary>
    public void SkinShopClose()
    {
        if (Singletons.skinManager is { } skins)
            skins.IsUnlockedForAlarm = false;
        // What an unlock raises: the red dot reads the alarm again.
        OnUnlockSkinEvent();
        if (SkinView is not { IsShown: true } || IsRoutineRunning(nameof(SkinShopClosing)))
            return;
        StartRoutine(nameof(SkinShopClosing), SkinShopClosing());
    }

    /// <summary>The skin button's red dot, on while a skin was just unlocked or one can be bought.</summary>
    public void OnUnlockSkinEvent()
    {
        if (GO_skinReddot is null)
            return;
        bool alarm = Singletons.skinManager is { } skins && (skins.IsUnlockedForAlarm || skins.HasAnyPurchaseSkin);
        GO_skinReddot.SetActive(alarm);
    }

    private IEnumerator<Wait> SkinShopOpening() => SkinShopBehindCurtain(shown: true);

    private IEnumerator<Wait> SkinShopClosing() => SkinShopBehindCurtain(shown: false);

    /// <summary>The curtain closes, the shop comes or goes behind it, and the curtain opens again.</summary>
    private IEnumerator<Wait> SkinShopBehindCurtain(bool shown)
    {
        TransitionManager? curtain = Singletons.transitionManager;
        curtain?.TransitionClose(false, SkinShopCurtainSeconds);
        yield return Yielders.WaitForSeconds(SkinShopCurtainSeconds);
        SkinView!.Owner.SetActive(shown);
        ActiveCurrencyAtSkinShop(shown);
        // The shop covers the screen: the HUD under it would only take clicks meant for the shop.
        ActiveUICanvasGroup(!shown, true);
        yield return Yielders.WaitForSeconds(SkinShopCurtainSeconds);
        curtain?.TransitionOpen(false, SkinShopCurtainSeconds);
    }
}
