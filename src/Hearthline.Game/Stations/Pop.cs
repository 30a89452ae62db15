namespace Hearthline;

/// <summary>How built things appear: from nothing, a little past full size, and back.</summary>
public static class Pop
{
    private const float Seconds = 0.45f;

    /// <summary>Shows an object and grows it in with an overshoot; a silent build shows it at once.</summary>
    public static void In(SceneObject target, bool animate = true)
    {
        target.SetActive(true);
        Tween.KillByTarget(target);
        if (!animate)
        {
            target.LocalScale = Vector3.One;
            return;
        }
        target.LocalScale = new Vector3(0.01f);
        target.TweenScale(1f, Seconds).Ease(Ease.OutBack);
    }
}
