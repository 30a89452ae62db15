namespace Hearthline.Engine;

/// <summary>What the listener hears of a source where they both stand: a volume for each ear, and a pitch shift.</summary>
internal static class SpatialHearing
{
    /// <summary>Metres per second, which the doppler shift is measured against.</summary>
    private const float SpeedOfSound = 343f;

    /// <summary>A sound that races at the ear would otherwise shift without bound.</summary>
    private const float MinDopplerFactor = 0.5f;
    private const float MaxDopplerFactor = 2f;

    /// <summary>Closer than this the direction of a sound is no longer heard.</summary>
    private const float NearDistance = 1e-4f;

    public static (float Left, float Right) Gains(AudioSource source, AudioListener? listener)
    {
        float volume = source.Mute ? 0f : Math.Clamp(source.Volume, 0f, 1f);
        float blend = Blend(source, listener);
        if (blend <= 0f)
            return (volume, volume);

        Vector3 offset = source.Owner.Position - listener!.Owner.Position;
        float distance = offset.Length();
        float side = distance > NearDistance ? Vector3.Dot(offset / distance, listener.Owner.Right) : 0f;
        float spread = Math.Clamp(source.Spread, 0f, 360f);
        float pan = blend * side * MathF.Cos(spread * MathF.PI / 360f);
        float placed = volume * (1f - blend + blend * Attenuation(source, distance));
        return (placed * (1f - Math.Max(pan, 0f)), placed * (1f + Math.Min(pan, 0f)));
    }

    /// <summary>How far the source is from the listener, for the doppler shift; 0 when it is not placed.</summary>
    public static float Distance(AudioSource source, AudioListener? listener) =>
        Blend(source, listener) > 0f ? Vector3.Distance(source.Owner.Position, listener!.Owner.Position) : 0f;

    /// <summary>The pitch factor of a source whose distance grows by <paramref name="recedingSpeed"/> a second.</summary>
    public static float DopplerFactor(AudioSource source, AudioListener? listener, float recedingSpeed)
    {
        float shift = Blend(source, listener) * Math.Clamp(source.DopplerLevel, 0f, 5f) * recedingSpeed;
        return shift <= -SpeedOfSound
            ? MaxDopplerFactor
            : Math.Clamp(SpeedOfSound / (SpeedOfSound + shift), MinDopplerFactor, MaxDopplerFactor);
    }

    private static float Blend(AudioSource source, AudioListener? listener) =>
        listener is { IsDestroyed: false } ? Math.Clamp(source.SpatialBlend, 0f, 1f) : 0f;

    private static float Attenuation(AudioSource source, float distance)
    {
        float min = Math.Max(source.MinDistance, NearDistance);
        float max = Math.Max(source.MaxDistance, min);
        float clamped = Math.Clamp(distance, min, max);
        return source.RolloffMode switch
        {
            AudioRolloffMode.Linear => max > min ? (max - clamped) / (max - min) : 1f,
            _ => min / clamped,
        };
    }
}
