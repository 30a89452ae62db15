namespace Hearthline;

// How an earned side button comes into view: it waits a beat at nothing, then grows along the show curve, a little
// past full size and back. The skin button bounces once more a second later to catch the eye. Every side button that
// appears goes through ShowBtn, so they all arrive alike.
public sealed partial class UIManager
{
    private const float ShowPause = 0.2f;
    private const float ShowSeconds = 0.5f;
    private const float BoingDelay = 1f;
    private const float BoingRest = 0.2f;
    private const float BoingSeconds = 0.5f;

    public static readonly Vector2 HIDE_SCALE_VECTOR = Vector2.Zero;
    public static readonly Vector2 SHOW_SCALE_VECTOR = Vector2.One;
    public static readonly Vector2 BOING_SCALE_VECTOR = Vector2.One;

    /// <summary>Grows from nothing past full size, dips a little under and settles.</summary>
    public static Curve DefaultShowCurve => Curve.Smooth((0f, 0f), (0.55f, 1.15f), (0.8f, 0.96f), (1f, 1f));

    /// <summary>Swells once and settles.</summary>
    public static Curve DefaultBoingCurve => Curve.Smooth((0f, 1f), (0.3f, 1.18f), (0.65f, 0.95f), (1f, 1f));

    public Curve _buttonShowCurve { get; init; } = DefaultShowCurve;
    public Curve _buttonBoingCurve { get; init; } = DefaultBoingCurve;

    /// <summary>
    /// Shows a side button with the shared show animation. Without a running HUD controller there is nothing to play
    /// it on, so the button simply stands at full size.
    /// </summary>
    public static void ShowBtn(SceneObject rect)
    {
        rect.SetActive(true);
        if (Singletons.uiManager is not { Owner.ActiveInHierarchy: true } ui)
        {
            rect.LocalScale = Flat(SHOW_SCALE_VECTOR);
            return;
        }
        ui.StartRoutine(nameof(IShowBtn), ui.IShowBtn(rect));
    }

    /// <summary>A second after it appeared, the button bounces to catch the eye.</summary>
    public void BoingBtn(RectObject rect) => StartRoutine(nameof(IBoingBtn), IBoingBtn(rect));

    private IEnumerator<Wait> IShowBtn(SceneObject rect)
    {
        rect.LocalScale = Flat(HIDE_SCALE_VECTOR);
        yield return Yielders.WaitForSeconds(ShowPause);
        foreach (Wait wait in AlongCurve(rect, _buttonShowCurve, ShowSeconds))
            yield return wait;
        rect.LocalScale = Flat(SHOW_SCALE_VECTOR);
    }

    private IEnumerator<Wait> IBoingBtn(RectObject rect)
    {
        yield return Yielders.WaitForSeconds(BoingDelay);
        rect.LocalScale = Flat(BOING_SCALE_VECTOR);
        yield return Yielders.WaitForSeconds(BoingRest);
        foreach (Wait wait in AlongCurve(rect, _buttonBoingCurve, BoingSeconds))
            yield return wait;
        rect.LocalScale = Flat(BOING_SCALE_VECTOR);
    }

    // One frame a step, on the game's own time, so a paused game holds the button where it is.
    private IEnumerable<Wait> AlongCurve(SceneObject rect, Curve curve, float seconds)
    {
        for (float t = 0f; t < seconds; t += Time.Delta)
        {
            rect.LocalScale = Vector3.One * curve.Evaluate(t / seconds);
            yield return Wait.Frame;
        }
    }

    // Drawing ignores depth scale; it stays 1 so that a button's transform never folds flat along it.
    private static Vector3 Flat(Vector2 scale) => new(scale.X, scale.Y, 1f);
}
