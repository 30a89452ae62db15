namespace Hearthline.Services;

/// <summary>The full-screen house ad. A rewarded one counts down, and pays only if it is still open at the end.</summary>
public sealed class AdPanel : Component
{
    public const float RewardSeconds = 3f;

    private Action<AdStep>? _report;

    public required Button Close { get; init; }

    /// <summary>A second, larger way out, which appears once nothing is lost by leaving.</summary>
    public required Button Continue { get; init; }
    public required SceneObject Countdown { get; init; }
    public required Slider Progress { get; init; }
    public required SceneObject Earned { get; init; }

    internal void Play(bool isRewarded, Action<AdStep> report)
    {
        _report = report;
        ShowCountdown(isRewarded);
        Earned.SetActive(false);
        report(AdStep.Displayed);
        if (isRewarded)
            StartRoutine(CountDown());
    }

    protected override void OnCreate()
    {
        Close.Clicked += Leave;
        Continue.Clicked += Leave;
    }

    private IEnumerator<Wait> CountDown()
    {
        for (float watched = 0f; watched < RewardSeconds; watched += Time.UnscaledDelta)
        {
            Progress.Value = watched / RewardSeconds;
            yield return Wait.Frame;
        }
        ShowCountdown(false);
        Earned.SetActive(true);
        _report?.Invoke(AdStep.RewardReceived);
    }

    private void ShowCountdown(bool isCounting)
    {
        Countdown.SetActive(isCounting);
        Continue.Owner.SetActive(!isCounting);
    }

    private void Leave()
    {
        Owner.Dismiss();
        _report?.Invoke(AdStep.Hidden);
    }
}
