/*
 * Runs a fading full-screen cover and a spinner overlay, each with a flag that changes as soon as
 * a request is accepted, not when the animation ends. Init comes first: it applies the settings
 * and switches both overlays off. Showing the cover hides the spinner, and the spinner does not
 * show while the cover's flag is set. Fades share one routine and one pending callback, which is
 * run by the fade's end or by the opposite request that cuts it off.
 */
namespace Quorvel.Util;

/// <summary>The two overlays of <see cref="SimpleLoading"/>. The full one rules out the other.</summary>
public sealed class SimpleLoadingView : Component
{
    private const float FullTurn = 360f;

    private SimpleLoadingSettings _settings = new();
    /// <summary>
    /// The callback of the fade in progress. It is taken out of the field before it is called, so
    /// that it cannot run twice.
    /// </summary>
    private Action? _fadeDone;

    public required ScreenInfo FullOfScreen { get; init; }
    public required ScreenInfo PartsOfScreen { get; init; }
    public bool IsVisibleFullOfScreen { get; private set; }
    public bool IsVisiblePartsOfScreen { get; private set; }

    public void Init(SimpleLoadingSettings settings)
    {
        _settings = settings;
        FullOfScreen.CanvasGroup.Alpha = 0f;
        FullOfScreen.Thumbnail.Sprite = settings.FullOfScreenInfo?.Thumbnail;
        FullOfScreen.Thumbnail.Owner.SetActive(FullOfScreen.Thumbnail.Sprite is not null);
        FullOfScreen.Dimd.Color = settings.FullOfScreenInfo?.DimdColor ?? FullOfScreen.Dimd.Color;
        FullOfScreen.Self.SetActive(false);

        PartsOfScreen.Thumbnail.Sprite = settings.PartsOfScreenInfo?.LoadingIcon ?? PartsOfScreen.Thumbnail.Sprite;
        PartsOfScreen.Dimd.Color = settings.PartsOfScreenInfo?.DimdColor ?? PartsOfScreen.Dimd.Color;
        PartsOfScreen.Self.SetActive(false);
    }

    public void ShowFullOfScreen(Action? done)
    {
        HidePartsOfScreen();
        FadeFullOfScreen(show: true, _settings.FullOfScreenInfo?.Duration_show, done);
    }

    public void HideFullOfScreen(Action? done) =>
        FadeFullOfScreen(show: false, _settings.FullOfScreenInfo?.Duration_hide, done);

    public void ShowPartsOfScreen()
    {
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen)
            return;
        IsVisiblePartsOfScreen = true;
        PartsOfScreen.Self.SetActive(true);
        // Spin may have been stopped at any angle, so the icon is set upright before it shows
        // again.
        PartsOfScreen.ThumbnailRtf.LocalScale = Vector3.One;
        PartsOfScreen.ThumbnailRtf.LocalEuler = Vector3.Zero;
        // With HeartBeat, or with no settings entry, no routine starts and the icon stands still.
        if (_settings.PartsOfScreenInfo is { DirectingStyle: EPartsOfScreenIconDirectingStyle.Rotation } parts)
            StartRoutine(nameof(Spin), Spin(parts.DirectingSpeed));
    }

    public void HidePartsOfScreen()
    {
        IsVisiblePartsOfScreen = false;
        StopRoutine(nameof(Spin));
        PartsOfScreen.Self.SetActive(false);
    }

    private void FadeFullOfScreen(bool show, float? seconds, Action? done)
    {
        // A request for the state already asked for runs its callback at once, even while the fade
        // towards that state is still under way; that fade keeps its own callback.
        if (show == IsVisibleFullOfScreen)
        {
            done?.Invoke();
            return;
        }

        IsVisibleFullOfScreen = show;
        (Action? cutOff, _fadeDone) = (_fadeDone, done);
        // Fade takes its callback from the field when it ends, so the new one is stored before the
        // routine restarts.
        RestartRoutine(nameof(Fade), Fade(show, seconds ?? SimpleLoadingSettings.DefaultFadeSeconds));

        // Last, so that a callback that shows or hides again finds everything in order.
        cutOff?.Invoke();
    }

    private IEnumerator<Wait> Fade(bool show, float seconds)
    {
        // Fading from the present alpha avoids a jump: a show cut off at 0.4 hides from 0.4 to 0,
        // over the full hide duration.
        CanvasGroup group = FullOfScreen.CanvasGroup;
        (float from, float to) = (group.Alpha, show ? 1f : 0f);
        FullOfScreen.Self.SetActive(true);
        // A duration of 0 skips the loop, and with it the division, and goes straight to the final
        // alpha.
        for (float timer = 0f; timer < seconds; timer += Time.Delta)
        {
            group.Alpha = Scalar.Lerp(from, to, timer / seconds);
            yield return Wait.Frame;
        }

        group.Alpha = to;
        FullOfScreen.Self.SetActive(show);
        (Action? done, _fadeDone) = (_fadeDone, null);
        // The field is already cleared here, so a callback that starts another fade does not have
        // its new callback wiped.
        done?.Invoke();
    }

    private IEnumerator<Wait> Spin(float turnsPerSecond)
    {
        // At 1 turn a second, a frame of 0.1 seconds lowers the angle by 36 degrees before it is
        // wrapped. The loop has no end of its own; HidePartsOfScreen stops it.
        for (float angle = 0f; ; angle = Scalar.Repeat(angle - Time.Delta * turnsPerSecond * FullTurn, FullTurn))
        {
            PartsOfScreen.ThumbnailRtf.LocalEuler = new Vector3(0f, 0f, angle);
            yield return Wait.Frame;
        }
    }

    /// <summary>The parts of one overlay.</summary>
    public sealed record ScreenInfo(SceneObject Self, CanvasGroup CanvasGroup, Image Dimd, Image Thumbnail)
    {
        public RectObject ThumbnailRtf => Thumbnail.Rect;
    }
}
