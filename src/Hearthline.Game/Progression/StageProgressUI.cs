/*
 * Draws a stage's progress gauge from kept, paused tweens that Init builds once and later calls
 * only restart or pause, so Init must run before anything that shows, hides or slides the gauge.
 * SetStage picks the pictures and colour by building enum names from the stage index. SetProgress
 * either writes both bars at once or fades the gauge in and slides them, with the label rewritten
 * from the bar's value at each step. The fades and the bounce hold no state of their own: each
 * update works out alpha or scale from its tween's elapsed time.
 */
using System.Globalization;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// A stage's progress gauge: its logo, the next stage's logo (or the event's reward) and a percentage. It fades in when
/// progress is shown, stays ten seconds, and fades out.
/// </summary>
public sealed class StageProgressUI : Component
{
    private const string ProgressText100 = " / 100";
    private const float FadeSeconds = 0.5f;
    private const float StaySeconds = 10f;
    private const float BackgroundSlideSeconds = 0.25f;
    private const float SlideDelay = 0.25f;
    private const float PunchAt = 1.4f;
    private const float Full = 100f;

    private Tween _sequence;
    private Tween _fadeSequence;
    /// <summary>
    /// Holds full alpha and then fades out, for a gauge that is already fully visible; it has no
    /// fade-in part.
    /// </summary>
    private Tween _fadeSequence2;

    public required Slider Slider { get; init; }
    public required Slider SliderBackground { get; init; }
    public required Image SlideImage { get; init; }
    public required CanvasGroup ProgressGroup { get; init; }
    public required SceneObject ProgressTransform { get; init; }
    public required Image CurrentImage { get; init; }
    public required Image NextImage { get; init; }
    public required Label ProgressText { get; init; }
    public required SpriteStorage SpriteStorage { get; init; }

    public RectObject GetCurrentImageTransform() => CurrentImage.Rect;

    public void Init()
    {
        _sequence = Tween.Timer(PunchAt + FadeSeconds).OnUpdate(Punch).Id(GaugeMotion.TweenId).Keep().Pause();
        // The fade's callback reads this field on each update, not here, so it may still be unset
        // while Fade runs; the tween starts paused.
        _fadeSequence = Fade(fadeIn: true);
        _fadeSequence2 = Fade(fadeIn: false);
        ProgressGroup.Alpha = 0f;
    }

    public void ShowProgress()
    {
        // Below full alpha the run with a fade-in starts; at full alpha only the stay is renewed.
        // The other fade is paused first, because both write the same alpha.
        if (ProgressGroup.Alpha < 1f)
        {
            _fadeSequence2.Pause();
            _fadeSequence.Restart();
        }
        else
        {
            _fadeSequence.Pause();
            _fadeSequence2.Restart();
        }
    }

    public void HideProgress()
    {
        ProgressGroup.Alpha = 0f;
        _sequence.Pause();
    }

    /// <summary>The logos and the gauge's colour of a stage, by its index.</summary>
    public void SetStage(int stageIndex)
    {
        GameManager gm = Singletons.gameManager;
        string stage = stageIndex.ToString(CultureInfo.InvariantCulture);
        if (gm.IsEventStage())
        {
            CurrentImage.Sprite = SpriteOf($"EventStage{stage}Logo");
            NextImage.Sprite = SpriteOf($"EventStage{stage}Reward");
            SlideImage.Color = ColourOf($"EventStage{stage}ProgressGauge");
            return;
        }
        CurrentImage.Sprite = SpriteOf($"Stage{stage}Logo");
        // With 5 stages, index 3 shows the logo of stage 4, while index 4 has no successor and
        // gets the coming-soon picture.
        NextImage.Sprite =
            stageIndex + 1 < gm.StageCount
                ? SpriteOf(string.Create(CultureInfo.InvariantCulture, $"Stage{stageIndex + 1}Logo"))
                : SpriteStorage.Get(SpriteId.StageComingsoon);
        SlideImage.Color = ColourOf($"Stage{stage}ProgressGauge");
    }

    /// <summary>Shows a percentage, sliding to it when asked; from 100 on (rounded) it reads "Max".</summary>
    public void SetProgress(float value, bool isUseTween, float delay)
    {
        if (!isUseTween)
        {
            // A slide still running would overwrite the values set below on its next update.
            Tween.KillByTarget(Slider);
            Tween.KillByTarget(SliderBackground);
            Slider.Value = SliderBackground.Value = value;
            WriteValue(value, isFinal: true);
            return;
        }
        ShowProgress();
        _sequence.Restart();
        // The bar's extra 0.25 s equals the shadow bar's slide time: with a delay of 1, the shadow
        // moves from 1 to 1.25 s and the bar is due to start at 1.25 s.
        GaugeMotion.Slide(
            Slider,
            Slider.Value,
            value,
            delay + SlideDelay,
            (current, isFinal) =>
            {
                Slider.Value = current;
                WriteValue(current, isFinal);
            }
        );
        // The shadow bar runs ahead, so that the gain shows before the bar fills it.
        Tween.KillByTarget(SliderBackground);
        Tween
            .Value(SliderBackground.Value, value, BackgroundSlideSeconds, current => SliderBackground.Value = current)
            .Delay(delay)
            .Id(GaugeMotion.TweenId)
            .Target(SliderBackground);
    }

    protected override void OnDestroy()
    {
        _sequence.Kill();
        _fadeSequence.Kill();
        _fadeSequence2.Kill();
    }

    private void WriteValue(float value, bool isFinal)
    {
        // Rounding comes before the test, so a final 99.6 reads "Max" and 99.4 reads "99 / 100". A
        // slide passing 100 before its final step still reads "100 / 100".
        int rounded = (int)MathF.Round(value);
        if (isFinal && rounded >= Full)
            ProgressText.Localize(StringManager.ChangeKey(LocaleKey.Max));
        else
            ProgressText.Text = rounded.ToString(CultureInfo.InvariantCulture) + ProgressText100;
    }

    /// <summary>Fades in (or only stays), waits ten seconds, and fades out.</summary>
    private Tween Fade(bool fadeIn)
    {
        float inSeconds = fadeIn ? FadeSeconds : 0f;
        // 11 s with the fade-in, 10.5 s without.
        float total = inSeconds + StaySeconds + FadeSeconds;
        return Tween
            .Timer(total)
            .Id(GaugeMotion.TweenId)
            .Keep()
            .Pause()
            .OnUpdate(() => ProgressGroup.Alpha = AlphaAt(fadeIn, inSeconds, total));
    }

    private float AlphaAt(bool fadeIn, float inSeconds, float total)
    {
        Tween running = fadeIn ? _fadeSequence : _fadeSequence2;
        float elapsed = running.Elapsed;
        // Without a fade-in inSeconds is 0, so this branch is not taken and nothing is divided by
        // zero. With one, 0.25 s gives alpha 0.5, and so does 10.75 s on the way out.
        if (elapsed < inSeconds)
            return elapsed / inSeconds;
        return elapsed > total - FadeSeconds ? Scalar.Clamp01((total - elapsed) / FadeSeconds) : 1f;
    }

    /// <summary>A little bounce of the gauge as its bar arrives.</summary>
    private void Punch()
    {
        float t = _sequence.Elapsed - PunchAt;
        // Five half-waves that shrink to nothing: 0.05 s in, the sine is 1 and the damping 0.9, so
        // the scale is 1.09. Outside the window the bounce is 0, which puts the scale back to 1.
        float bounce = t is > 0f and < FadeSeconds
            ? MathF.Sin(t / FadeSeconds * MathF.PI * 5f) * (1f - t / FadeSeconds)
            : 0f;
        ProgressTransform.LocalScale = new Vector3(1f + 0.1f * bounce);
    }

    /// <summary>
    /// The name must match an enum member exactly, case included; otherwise the image gets no
    /// sprite, and ColourOf likewise falls back to black.
    /// </summary>
    private Sprite? SpriteOf(string name) => Enum.TryParse(name, out SpriteId id) ? SpriteStorage.Get(id) : null;

    private Color ColourOf(string name) => Enum.TryParse(name, out ColorId id) ? SpriteStorage.Get(id) : Color.Black;
}
