using Quorvel.BuildTools;

namespace Quorvel.Ads;

/// <summary>In a development build, three clicks open the ad test panel: a mouse has no three fingers.</summary>
public sealed class AdTestGesture : Component
{
    private const int Clicks = 3;

    private int _clicks;

    protected override void OnUpdate()
    {
        if (BuildSetting.IS_DEV && Input.PointerPressed && ++_clicks >= Clicks)
            AdTestUI.Create();
    }
}
