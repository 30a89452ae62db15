namespace Hearthline.Engine;

/// <summary>A sine at a multiple of the note's frequency, which fades to a third in <paramref name="Decay"/> seconds.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity);

/// <summary>Noise filtered around a multiple of the note's frequency: a breath, a mallet's knock, a cymbal.</summary>
internal readonly record struct NoiseBand(
    float Ratio,
    float Sharpness,
    float Level,
    float Decay = float.PositiveInfinity
);

/// <summary>The recipe of a sound: overtones and bands of noise under one envelope. Times are in seconds.</summary>
internal sealed record Instrument
{
    public Overtone[] Overtones { get; init; } = [];
    public NoiseBand[] Noise { get; init; } = [];
    public float Attack { get; init; } = 0.003f;

    /// <summary>How long it takes to fall silent once the note is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>How many semitones above its pitch a note begins; below it if negative.</summary>
    public float Bend { get; init; }

    public float BendSeconds { get; init; } = 0.03f;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far, from 0 to 1, the loudness wavers at random at the pace of speech.</summary>
    public float Flutter { get; init; }

    /// <summary>The pitch that a score's "x" plays.</summary>
    public int UsualPitch { get; init; } = 60;
}
