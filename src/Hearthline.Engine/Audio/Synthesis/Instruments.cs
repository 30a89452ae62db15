/*
 * Holds the table of sound recipes and looks them up by name. Most pitched recipes list their
 * overtones through Harmonics, and Doubled adds a detuned twin to each of them; Hiss builds the
 * recipes that are a single band of noise. The table is filled once, when the class is first used,
 * and Named hands out the stored instrument itself, so everyone who asks for a name shares one
 * object and its arrays. Those must not be changed after that.
 */
namespace Hearthline.Engine;

/// <summary>The instruments that a score can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// Harmonics divides its decay by a growing number, and infinity divided so is still infinity.
    /// Every harmonic of a sustained instrument therefore holds its level, and only the envelope
    /// ends the note.
    /// </summary>
    private const float Sustained = float.PositiveInfinity;

    /// <summary>A twin this far off beats against its overtone, as two reeds or two players do.</summary>
    private const float Detuned = 1.004f;

    /// <summary>
    /// An Overtone takes ratio, level and decay, a NoiseBand ratio, sharpness, level and decay; a
    /// decay left out is infinite. The first argument of Harmonics is the decay of the fundamental
    /// and the rest are levels. So the kick's Harmonics(0.09f, 1, 0.15f) gives ratio 1 at level 1
    /// fading in 0.09 s, and ratio 2 at level 0.15 fading in 0.09 / 1.7, about 0.053 s. Properties
    /// left out keep the defaults of Instrument, such as a release of 0.1 s.
    /// </summary>
    private static readonly Dictionary<string, Instrument> ByName = new()
    {
        // Struck
        ["marimba"] = new()
        {
            Overtones = [new(1, 1, 0.28f), new(4, 0.3f, 0.06f), new(9.9f, 0.07f, 0.018f)],
            Noise = [new(3, 1, 0.12f, 0.006f)],
            Attack = 0.002f,
            Release = 0.5f,
        },
        ["vibes"] = new()
        {
            Overtones = [new(1, 0.7f, 1.1f), new(1.007f, 0.15f, 1.1f), new(4, 0.16f, 0.25f), new(10, 0.03f, 0.05f)],
            Release = 0.45f,
        },
        ["bell"] = new()
        {
            Overtones = [new(1, 0.8f, 0.45f), new(2, 0.18f, 0.25f), new(3.01f, 0.1f, 0.12f), new(5.43f, 0.05f, 0.04f)],
            Attack = 0.002f,
            Release = 0.9f,
        },
        ["steelpan"] = new()
        {
            Overtones =
            [
                new(1, 0.7f, 0.4f),
                new(2.005f, 0.45f, 0.3f),
                new(3.01f, 0.16f, 0.16f),
                new(4.03f, 0.1f, 0.1f),
            ],
            Attack = 0.007f,
            Release = 0.35f,
            Bend = 0.25f,
        },
        ["epiano"] = new()
        {
            Overtones =
            [
                .. Harmonics(1.3f, 0.8f, 0.3f, 0.12f, 0.07f, 0.02f),
                new(Detuned, 0.12f, 1),
                new(7, 0.04f, 0.07f),
            ],
            Release = 0.15f,
        },
        ["clink"] = new()
        {
            Overtones = [new(1, 0.8f, 0.05f), new(1.51f, 0.4f, 0.035f), new(2.32f, 0.25f, 0.02f)],
            Attack = 0.001f,
            Release = 0.25f,
        },
        ["pop"] = new()
        {
            Overtones = Harmonics(0.035f, 1, 0.15f),
            Bend = -7,
            BendSeconds = 0.012f,
        },

        // Plucked
        ["pluck"] = new()
        {
            Overtones = Harmonics(0.7f, 0.7f, 0.45f, 0.28f, 0.17f, 0.06f, 0.08f, 0.06f, 0.03f),
            Noise = [new(6, 0.8f, 0.06f, 0.005f)],
            Attack = 0.002f,
        },
        ["slide"] = new()
        {
            Overtones = Harmonics(1.8f, 0.6f, 0.42f, 0.25f, 0.12f, 0.08f, 0.04f),
            Attack = 0.012f,
            Release = 0.2f,
            Bend = -1.2f,
            BendSeconds = 0.05f,
            Vibrato = 0.18f,
        },
        ["bass"] = new()
        {
            Overtones = Harmonics(0.9f, 0.85f, 0.5f, 0.24f, 0.12f, 0.05f),
            Attack = 0.008f,
            Release = 0.06f,
        },

        // Blown and bowed
        ["flute"] = new()
        {
            Overtones = Harmonics(Sustained, 0.55f, 0.14f, 0.06f, 0.015f),
            Noise = [new(2, 3, 0.02f), new(3, 2, 0.07f, 0.04f)],
            Attack = 0.035f,
            Bend = -0.3f,
            Vibrato = 0.12f,
        },
        ["accordion"] = new()
        {
            Overtones = Doubled(Harmonics(Sustained, 0.36f, 0.2f, 0.17f, 0.08f, 0.07f, 0.03f, 0.02f)),
            Attack = 0.03f,
            Release = 0.08f,
        },
        ["horn"] = new()
        {
            Overtones = Harmonics(Sustained, 0.4f, 0.36f, 0.26f, 0.14f, 0.08f, 0.04f, 0.02f),
            Attack = 0.012f,
            Release = 0.04f,
            Bend = -0.8f,
            BendSeconds = 0.015f,
        },
        ["pad"] = new()
        {
            Overtones = Doubled(Harmonics(Sustained, 0.45f, 0.17f, 0.08f, 0.03f)),
            Attack = 0.45f,
            Release = 0.7f,
        },

        // Drums
        ["kick"] = new()
        {
            Overtones = Harmonics(0.09f, 1, 0.15f),
            Bend = 17,
            BendSeconds = 0.022f,
            Release = 0.2f,
            UsualPitch = 33,
        },
        ["conga"] = new()
        {
            Overtones = [new(1, 0.9f, 0.08f), new(1.6f, 0.25f, 0.04f), new(2.3f, 0.12f, 0.02f)],
            Noise = [new(6, 1, 0.15f, 0.008f)],
            Bend = 3,
            Release = 0.2f,
        },
        ["rim"] = new()
        {
            Overtones = [new(1, 0.8f, 0.016f), new(2.7f, 0.45f, 0.01f)],
            Noise = [new(4, 1.5f, 0.2f, 0.008f)],
            Attack = 0.001f,
            UsualPitch = 74,
        },
        ["brush"] = Hiss(pitch: 104, sharpness: 0.8f, attack: 0.006f, decay: 0.06f),
        ["hat"] = Hiss(pitch: 120, sharpness: 2, attack: 0.001f, decay: 0.022f),
        ["shaker"] = Hiss(pitch: 115, sharpness: 2.5f, attack: 0.016f, decay: 0.03f),

        // Noises
        ["puff"] = Hiss(pitch: 84, sharpness: 1.5f, attack: 0.008f, decay: 0.09f),
        ["wind"] = Hiss(pitch: 72, sharpness: 1.2f, attack: 1.5f, decay: Sustained) with { Release = 2 },
        ["murmur"] = new()
        {
            Noise = [new(1, 5, 0.4f), new(2.4f, 7, 0.2f), new(5.2f, 9, 0.05f)],
            Attack = 0.3f,
            Release = 0.6f,
            Flutter = 1,
        },
    };

    /// <summary>
    /// Names match exactly, case included. An unknown one raises FormatException, the type that
    /// ScoreParser.Parse catches to add the score and line.
    /// </summary>
    public static Instrument Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument \"{name}\".");

    /// <summary>Whole multiples of the note, of which the higher fade sooner, as on a string.</summary>
    private static Overtone[] Harmonics(float decay, params float[] levels) =>
        [.. levels.Select((level, index) => new Overtone(index + 1, level, decay / (1 + 0.7f * index)))];

    /// <summary>
    /// The originals come first, then a twin of each at half the level with the same decay. A
    /// harmonic of ratio 2 and level 0.2 gains one of ratio 2.008 and level 0.1, so the summed
    /// levels grow by half.
    /// </summary>
    private static Overtone[] Doubled(Overtone[] overtones) =>
        [.. overtones, .. overtones.Select(o => o with { Ratio = o.Ratio * Detuned, Level = o.Level / 2 })];

    /// <summary>
    /// The band sits at ratio 1, so the note's own pitch is the centre of the noise: the hat's 120
    /// is about 8372 Hz by Pitches.Hertz. With no overtones, the pitch is heard only as the colour
    /// of the hiss.
    /// </summary>
    private static Instrument Hiss(int pitch, float sharpness, float attack, float decay) =>
        new()
        {
            Noise = [new(1, sharpness, 0.5f, decay)],
            Attack = attack,
            Release = 0.15f,
            UsualPitch = pitch,
        };
}
