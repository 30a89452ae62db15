namespace Hearthline.Content;

/// <summary>Springs a panel open and fades its popup in, each time that is shown, even while the game is paused.</summary>
public sealed class SpringOpen : Component
{
    private const float Seconds = 0.3f;
    private const float FadeShare = 0.4f;
    private const float FirstScale = 0.7f;

    public required RectObject Panel { get; init; }
    public required CanvasGroup Group { get; init; }

    protected override void OnEnable() => StartRoutine(Spring());

    private IEnumerator<Wait> Spring()
    {
        for (float progress = 0f; progress < 1f; progress += Time.UnscaledDelta / Seconds)
        {
            Show(progress);
            yield return Wait.Frame;
        }
        Show(1f);
    }

    private void Show(float progress)
    {
        Panel.LocalScale = new Vector3(Scalar.Lerp(FirstScale, 1f, Ease.OutBack.Evaluate(progress)));
        Group.Alpha = Scalar.Clamp01(progress / FadeShare);
    }
}
