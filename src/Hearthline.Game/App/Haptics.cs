using Hearthline.Services;

namespace Hearthline;

/// <summary>The game's one vibration.</summary>
public static class Haptics
{
    /// <summary>Whether the device can vibrate at all; a desktop cannot.</summary>
    public static bool IsSupported => OutsideServices.Current.Haptics.IsSupported;

    /// <summary>A light tap, if the device can give one and the player wants it.</summary>
    public static void Tap()
    {
        if (IsSupported && UserOptions.EnableHaptic)
            OutsideServices.Current.Haptics.LightTap();
    }
}
