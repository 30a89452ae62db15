namespace Hearthline.Engine;

/// <summary>Tweens of a component's own values. Their target is the component, not its object.</summary>
public static class ComponentTweens
{
    private static readonly TweenProperty<Camera> CameraSize = new(c => new Vector4(c.Size), (c, v) => c.Size = v.X);

    public static Tween TweenSize(this Camera camera, float to, float seconds) =>
        Tween.Start(CameraSize, camera, new Vector4(to), seconds);

    /// <inheritdoc cref="Tween.KillByTarget"/>
    public static void KillTweens(this Component target) => Tween.KillByTarget(target);

    /// <inheritdoc cref="Tween.IsTweening"/>
    public static bool IsTweening(this Component target) => Tween.IsTweening(target);
}
