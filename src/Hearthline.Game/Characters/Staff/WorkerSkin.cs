namespace Hearthline;

/// <summary>Dresses a worker in the uniform of a star-level reward, by level, with a little burst when it changes.</summary>
public sealed class WorkerSkin : Component
{
    private static readonly Vector3 EffectOffset = new(0f, 0.5f, 0f);

    /// <summary>Puts on the uniform of a level; false when there is none for it.</summary>
    public required Func<int, bool> Dress { get; init; }

    /// <summary>The level worn; 0 is the everyday uniform.</summary>
    public int CurrentLevel { get; private set; }

    public void Change(int level)
    {
        if (!Dress(level))
            return;
        bool changed = level != CurrentLevel;
        CurrentLevel = level;
        if (changed && Owner.ActiveInHierarchy && Singletons.objectPoolManager is { } pools)
        {
            SceneObject burst = pools.PopFromPool(ParticleType.UpgradeEffect, Owner.Position + EffectOffset);
            burst.SetParent(Owner, keepWorldPose: true);
        }
    }
}
