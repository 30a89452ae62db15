namespace Hearthline;

/// <summary>An endless motion. It starts afresh each time it is shown, and rests while it is hidden.</summary>
public abstract class UIMotion : Component
{
    /// <summary>Tweens with this id survive a stage switch.</summary>
    public const string TweenId = "UITween";

    private Tween[] _tweens = [];

    protected abstract IEnumerable<Tween> CreateTweens();

    protected override void OnCreate() => _tweens = [.. CreateTweens().Select(tween => tween.Id(TweenId).Pause())];

    protected override void OnEnable()
    {
        foreach (Tween tween in _tweens)
            tween.Restart();
    }

    protected override void OnDisable()
    {
        foreach (Tween tween in _tweens)
            tween.Pause();
    }

    protected override void OnDestroy()
    {
        foreach (Tween tween in _tweens)
            tween.Kill();
    }
}

/// <summary>
/// A motion of one object's pose. Positions are local, so that it keeps its place in a popup that is still springing
/// open or a list that scrolls.
/// </summary>
public abstract class UIPoseMotion : UIMotion
{
    /// <summary>What moves; the owner unless another is given.</summary>
    public SceneObject Transform
    {
        get => field ?? Owner;
        init;
    }
}
