namespace Hearthline;

/// <summary>
/// Bursts star icons out of a point in the world and flies them to the star gauge, one a unit of experience gained.
/// The stars come from the HUD-effect pool and go back to it when they arrive.
/// </summary>
public sealed class StarCreator(RectObject layer)
{
    private const float Rise = 2f;
    private const float MinRadius = 50f;
    private const float MaxRadius = 120f;
    private const float BurstSeconds = 0.5f;
    private const float BurstScale = 1.2f;
    private const string TweenId = "MoneyEffect";

    private readonly float _startScaleTime = 1f;
    private readonly Ease _startScaleEaseType = Ease.InQuart;
    private readonly float _startMoveTime = 0.8f;
    private readonly Ease _startMoveEaseType = Ease.OutQuad;

    /// <summary>How long a star takes from its burst to the gauge.</summary>
    public float StartMoveTime => _startMoveTime;

    /// <summary>Whether the pool can give stars; without it nothing flies.</summary>
    public static bool CanCreate => Singletons.objectPoolManager is { Sources.UIEffect: not null };

    /// <summary>A ring of stars round the screen point over a world position, each then flying to the target.</summary>
    public void Create(int count, Vector3 position, Vector3 targetPosition)
    {
        if (count <= 0 || Singletons.objectPoolManager is not { Sources.UIEffect: not null } pools)
            return;
        Vector2 screen = Singletons.followCamera?.ChangeWorldToScreen(position + Vector3.Up * Rise) ?? Vector2.Zero;
        var from = new Vector3(screen.X, screen.Y, 0f);
        int first = Rng.Range(0, 360);
        for (int i = 0; i < count; i++)
        {
            float angle = (360f / count * i + first) * MathF.PI / 180f;
            float radius = Rng.Range(MinRadius, MaxRadius);
            SceneObject star = pools.PopFromPool(UIEffectType.Star, from);
            star.SetParent(layer, keepWorldPose: false);
            star.Position = from;
            star.SetActive(true);
            Tween.KillByTarget(star);
            star.LocalScale = Vector3.Zero;
            star.TweenPosition(
                from + new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0f),
                BurstSeconds
            );
            star.TweenScale(BurstScale, BurstSeconds).Id(TweenId).OnComplete(() => Fly(pools, star, targetPosition));
        }
    }

    private void Fly(ObjectPoolManager pools, SceneObject star, Vector3 target)
    {
        star.TweenScale(0f, _startScaleTime).Ease(_startScaleEaseType);
        star.TweenPosition(target, _startMoveTime)
            .Ease(_startMoveEaseType)
            .Id(TweenId)
            .OnComplete(() => pools.PushToPool(UIEffectType.Star, star));
    }
}
