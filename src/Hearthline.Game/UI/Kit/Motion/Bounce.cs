namespace Hearthline;

/// <summary>Breathes in size, from its first size each time it is shown.</summary>
public sealed class Bounce : Component
{
    private const float Scale = 1.1f;
    private const string TweenId = "UITween";

    private Tween? _tween;

    public float _time { get; init; } = 1f;

    protected override void OnCreate() =>
        _tween = Owner.TweenScale(Scale, _time).Ease(Ease.OutQuad).Yoyo().Keep().Id(TweenId).Target(this).Pause();

    protected override void OnEnable() => _tween?.Restart();
}
