namespace Hearthline;

/// <summary>
/// How the HUD's progress gauges move, the star gauge and the stage gauge alike: a bar and its number slide from one
/// value to another after a delay, the number written on every step and once more, as final, at the end.
/// </summary>
public static class GaugeMotion
{
    /// <summary>The id of every gauge tween, which a stage switch leaves alone.</summary>
    public const string TweenId = "ProgressTween";

    public const float SlideSeconds = 0.5f;

    /// <summary>
    /// Stops what the target's gauge was doing and slides it; <paramref name="show"/> writes the bar and the number,
    /// told whether the value is the final one.
    /// </summary>
    public static Tween Slide(object target, float from, float to, float delay, Action<float, bool> show)
    {
        Tween.KillByTarget(target);
        return Tween
            .Value(from, to, SlideSeconds, current => show(current, false))
            .Delay(delay)
            .OnComplete(() => show(to, true))
            .Id(TweenId)
            .Target(target);
    }
}
