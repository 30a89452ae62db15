/*
 * Init and SetFont dress the toast, and Show sets its text and starts the Play routine. Play runs
 * Rise twice with a hold between them, and Rise moves and fades together frame by frame.
 */
namespace Quorvel.Util.STM;

/// <summary>A toast: it rises into view, stays, and fades away upwards.</summary>
public sealed class SimpleToastMessageItemView : RectComponent
{
    private const float RiseSeconds = 0.25f;
    private const float HoldSeconds = 2f;
    private const float HoldHeight = 50f;
    private const float GoneHeight = 120f;

    public required Image ImageBg { get; init; }
    public required Label TmpMessage { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Shapes each rise, from 0 to 1.</summary>
    public required Curve Curve { get; init; }

    public void Init(Sprite? background, Color color, Font? font, FontMaterial? material)
    {
        // A null sprite keeps the one the image already has, as SetFont does for font and
        // material.
        ImageBg.Sprite = background ?? ImageBg.Sprite;
        ImageBg.Color = color;
        SetFont(font, material);
    }

    public void SetFont(Font? font, FontMaterial? material)
    {
        TmpMessage.Font = font ?? TmpMessage.Font;
        TmpMessage.Material = material ?? TmpMessage.Material;
    }

    public void Show(string message, Action? done)
    {
        TmpMessage.Text = message;
        // Restarting under one name cuts off a toast still playing, so its callback never runs.
        RestartRoutine(nameof(Play), Play(done));
    }

    private IEnumerator<Wait> Play(Action? done)
    {
        yield return Wait.For(Rise(0f, HoldHeight, toAlpha: 1f));
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.For(Rise(HoldHeight, GoneHeight, toAlpha: 0f));
        done?.Invoke();
    }

    private IEnumerator<Wait> Rise(float from, float to, float toAlpha)
    {
        // The fade starts from the opposite of toAlpha: 0 to 1 coming in, 1 to 0 going out. The
        // curve shapes only the height, and clamping it keeps an overshoot within the two heights.
        for (float timer = 0f; timer < RiseSeconds; timer += Time.Delta)
        {
            float progress = timer / RiseSeconds;
            Rect.AnchoredPosition = new Vector2(0f, Scalar.Lerp(from, to, Scalar.Clamp01(Curve.Evaluate(progress))));
            CanvasGroup.Alpha = Scalar.Lerp(1f - toAlpha, toAlpha, progress);
            yield return Wait.Frame;
        }
        // The loop ends without drawing progress 1, so the end values are set here.
        Rect.AnchoredPosition = new Vector2(0f, to);
        CanvasGroup.Alpha = toAlpha;
    }
}
