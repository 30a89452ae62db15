namespace Hearthline;

/// <summary>What a level bought looks like: the glow flares for a moment and its row punches.</summary>
public static class UpgradeBurst
{
    private const float PunchScale = 0.08f;
    private const float PunchSeconds = 0.3f;
    private const float EffectSeconds = 0.6f;

    /// <summary>Plays the burst again from its start, cutting short one still running.</summary>
    public static void Play(SceneObject? effect, SceneObject row)
    {
        if (effect is null)
            return;
        Flare(effect);
        row.KillTweens();
        row.LocalScale = Vector3.One;
        row.PunchScale(new Vector3(PunchScale), PunchSeconds).Unscaled();
    }

    /// <summary>Only the glow, for something that moves in its own way meanwhile.</summary>
    public static void Flare(SceneObject effect)
    {
        effect.KillTweens();
        effect.SetActive(false);
        effect.SetActive(true);
        Tween.Timer(EffectSeconds).OnComplete(() => effect.SetActive(false)).Target(effect).Unscaled();
    }
}
