using Hearthline.Services;

namespace Hearthline;

/// <summary>The game's one vibration.</summary>
public static class Haptics
{
    /// <summary>A light tap, if the device can give one and the player wants it.</summary>
    public static void Tap()
    {
        if (OutsideServices.Current.Haptics is { IsSupported: true } haptics && UserOptions.EnableHaptic)
            haptics.LightTap();
    }
}
