using Quorvel.BuildTools;

namespace Quorvel.Ads;

/// <summary>
/// In a development build, a touch with more than two fingers at once opens the ad test panel. Clicks never do, so a
/// tester clicking through the loading and consent screens is not surprised by it; a mouse has F2 and the development
/// panel's button instead.
/// </summary>
public sealed class AdTestGesture : Component
{
    private const int MostFingersIgnored = 2;

    // The panel opens as the third finger lands, not again in every frame the fingers stay down.
    private bool _wasGesture;

    protected override void OnUpdate()
    {
        bool isGesture = BuildSetting.IS_DEV && Input.TouchCount > MostFingersIgnored;
        if (isGesture && !_wasGesture)
            AdTestUI.Create();
        _wasGesture = isGesture;
    }
}
