namespace Hearthline.Engine;

/// <summary>The curves that pose clips are written with. Times run from 0 to 1.</summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1. Whole numbers of cycles loop without a seam.</summary>
    public static float Wave(float time, float cycles = 1f, float phase = 0f) =>
        MathF.Sin(MathF.Tau * (time * cycles + phase));

    /// <summary>Bounces from 0 to 1 and back.</summary>
    public static float Hop(float time, float hops = 1f) => MathF.Abs(MathF.Sin(MathF.PI * time * hops));

    /// <summary>Rises smoothly from 0 to 1 between two times.</summary>
    public static float Ramp(float time, float from = 0f, float to = 1f)
    {
        float t = Scalar.InverseLerp(from, to, time);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Rises smoothly to 1 and falls back to 0 between two times.</summary>
    public static float Bump(float time, float from, float to) =>
        Ramp(time, from, (from + to) / 2f) * Ramp(time, to, (from + to) / 2f);

    /// <summary>Shoots from 0 past 1 and wobbles to rest at exactly 1.</summary>
    public static float Spring(float time, float wobbles = 1.25f) =>
        1f - MathF.Pow(1f - time, 3f) * MathF.Cos(MathF.Tau * wobbles * time);
}
