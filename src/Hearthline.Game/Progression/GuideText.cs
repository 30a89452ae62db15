using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>The pulsing line at the top of the HUD that says what to do next.</summary>
public sealed class GuideText : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    private Tween _tween;

    /// <summary>What pulses and is shown or hidden: the label with its backing.</summary>
    public required SceneObject Banner { get; init; }

    public required Label Text { get; init; }

    public void Active(string textID)
    {
        if (string.IsNullOrEmpty(textID))
            Text.Text = "";
        else
            Text.Localize(StringManager.ChangeKey(textID));
        Banner.SetActive(true);
        _tween.Restart();
    }

    public void InActive()
    {
        Banner.SetActive(false);
        _tween.Pause();
    }

    protected override void OnCreate() =>
        _tween = Banner
            .TweenScale(PulseScale, PulseSeconds)
            .From(1f)
            .Ease(Ease.InOutSine)
            .Yoyo()
            .Id(UIMotion.TweenId)
            .Pause();

    protected override void OnDestroy() => _tween.Kill();
}
