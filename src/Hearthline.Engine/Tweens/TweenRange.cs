namespace Hearthline.Engine;

/// <summary>The values that a tween passes through: a straight line or a wobble about its start.</summary>
internal struct TweenRange
{
    public Vector4 From;

    /// <summary>The goal; for a punch, the size of its first swing.</summary>
    public Vector4 To;

    /// <summary>Above 0 for a punch: how many times it swings, out or back.</summary>
    public int Swings;

    /// <summary>How far a punch swings past its start: 0 not at all, 1 fully.</summary>
    public float Elasticity;

    public readonly Vector4 At(float t)
    {
        if (Swings > 0)
        {
            return From + To * Wobble(t);
        }

        return t == 1 ? To : From + (To - From) * t;
    }

    private readonly float Wobble(float t)
    {
        float firstPeak = 0.5f / Swings;
        float fade = MathF.Min(1, (1 - t) / (1 - firstPeak));
        float swing = MathF.Sin(t * Swings * MathF.PI) * fade;
        return swing < 0 ? swing * Elasticity : swing;
    }
}
