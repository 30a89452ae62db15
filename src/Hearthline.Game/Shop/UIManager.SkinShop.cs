namespace Hearthline;

// The skin shop: its HUD button, and opening and closing it behind the curtain.
public sealed partial class UIManager
{
    /// <summary>The skin shop's button.</summary>
    public SceneObject? skinButton { get; init; } // TODO(#10): the skin shop builds its button.

    /// <summary>The skin shop's screen; none in a scene without one.</summary>
    public SkinView? SkinView { get; init; }

    /// <summary>Whether the skin shop is on screen.</summary>
    public bool IsSkinShopShown => SkinView is { IsShown: true }; // TODO(#10)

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
        // TODO(#10): the curtain closes, the skin shop opens behind it, and the curtain opens again.
    }

    /// <summary>The skin shop's close button: the curtain closes, the shop goes, and the curtain opens again.</summary>
    public void SkinShopClose()
    {
        // TODO(#10): clears the skin alarm, raises the unlock event and closes the skin shop behind the curtain.
    }

    /// <summary>The skin button's red dot, on while a skin was just unlocked or one can be bought.</summary>
    public void OnUnlockSkinEvent()
    {
        // TODO(#10): follows the main purse and the skin alarm.
    }
}
