namespace Hearthline;

/// <summary>The showpieces that star levels reveal, in order.</summary>
public class StructuralController : Component
{
    private const float RiseSeconds = 0.6f;
    private const float SinkDepth = 1.2f;
    private const float EffectScale = 1.6f;

    public SceneObject?[] structures { get; set; } = [];

    public SceneObject? GetTransform(int index) => structures.ElementAtOrDefault(index);

    /// <summary>When restoring, opens every structure up to the index at once; otherwise that one, with its effect.</summary>
    public void Open(int index, bool isLoadReward)
    {
        if (isLoadReward)
        {
            for (int i = 0; i <= index && i < structures.Length; i++)
                Show(structures[i]);
            return;
        }
        if (GetTransform(index) is not { } structure || structure.ActiveSelf)
            return;
        // The showpiece rises out of the ground as it grows in, in a burst of sparkle and the build fanfare.
        Pop.In(structure);
        Vector3 rest = structure.LocalPosition;
        structure.LocalPosition = rest with { Y = rest.Y - SinkDepth };
        structure.TweenLocalPosition(Axis.Y, rest.Y, RiseSeconds).Ease(Ease.OutBack);
        FloorGate.Effect(ParticleType.BuildEffect, structure.Position, EffectScale);
        FloorGate.Effect(ParticleType.ShineEffect, structure.Position);
        // Confetti rains over a showpiece opened as a reward, never over one restored.
        FloorGate.Effect(ParticleType.ConfettiRain, structure.Position + Vector3.Up);
        FloorGate.Sound(SoundId.BuildComplete);
    }

    private static void Show(SceneObject? structure)
    {
        if (structure is null)
            return;
        structure.SetActive(true);
        structure.LocalScale = Vector3.One;
    }
}
