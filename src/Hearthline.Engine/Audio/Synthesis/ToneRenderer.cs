/*
 * Synthesises a tone by adding into a single mono buffer as long as the held time plus the
 * release. Render first works out one frequency per block, then overtones and noise bands read
 * that shared table and add their signals, and flutter and the two fades scale the sum. An
 * instance serves one Render call, since the buffer is not cleared and the random stream has moved
 * on.
 */
namespace Hearthline.Engine;

/// <summary>Renders one tone of an instrument, in mono, from silence to silence.</summary>
internal sealed class ToneRenderer(Instrument instrument, Tone tone)
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Pitch is worked out once for this many samples.</summary>
    private const int BlockLength = 32;

    /// <summary>Anything higher would fold back as a whistle when the clip is played an octave up.</summary>
    private const float HighestHertz = Rate / 4;

    private const float Inaudible = 1e-4f;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnsetSeconds = 0.4f;
    private const float FlutterHertz = 7f;

    private readonly float[] _samples = new float[(int)((tone.HeldSeconds + instrument.Release) * Rate)];
    /// <summary>
    /// Seeded from the tone, so that equal tones start from the same seed. Noise bands and flutter
    /// draw from this one stream in turn, so reordering them changes the result.
    /// </summary>
    private readonly RandomStream _random = new(tone.Pitch + (int)(tone.HeldSeconds * Rate));

    public float[] Render()
    {
        // Rounded up, so that a partial last block has a frequency too: 70 samples need (70 + 31)
        // / 32 = 3 blocks.
        float[] hertzByBlock = new float[(_samples.Length + BlockLength - 1) / BlockLength];
        for (int block = 0; block < hertzByBlock.Length; block++)
            hertzByBlock[block] = HertzAt(block * BlockLength / Rate);

        foreach (Overtone overtone in instrument.Overtones)
            AddOvertone(overtone, hertzByBlock);
        foreach (NoiseBand band in instrument.Noise)
            AddNoise(band, hertzByBlock);
        if (instrument.Flutter > 0f)
            ApplyFlutter();

        Envelope.FadeIn(_samples, instrument.Attack);
        Envelope.FadeOut(_samples, instrument.Release);
        return _samples;
    }

    /// <summary>
    /// Multiplying by this once a sample brings a level down to 1/e, about 37 %, after the given
    /// seconds.
    /// </summary>
    private static float DecayPerSample(float seconds) => MathF.Exp(-1f / (seconds * Rate));

    private float HertzAt(float seconds)
    {
        // The slide arrives at EndPitch when the hold ends and stays there through the release.
        // The lower bound on the divisor covers a hold of zero seconds.
        float slid = float.Lerp(
            tone.Pitch,
            tone.EndPitch,
            Math.Min(1f, seconds / Math.Max(tone.HeldSeconds, Inaudible))
        );
        float bend = instrument.Bend * MathF.Exp(-seconds / instrument.BendSeconds);
        float depth = instrument.Vibrato * Math.Min(1f, seconds / VibratoOnsetSeconds);
        return Pitches.Hertz(slid + bend + depth * MathF.Sin(MathF.Tau * VibratoHertz * seconds));
    }

    private Span<float> Block(int block) =>
        _samples.AsSpan(block * BlockLength, Math.Min(BlockLength, _samples.Length - block * BlockLength));

    private void AddOvertone(Overtone overtone, float[] hertzByBlock)
    {
        // Judged by the higher end of the slide, without bend or vibrato; the overtone is dropped
        // whole, not cut off midway.
        if (Pitches.Hertz(Math.Max(tone.Pitch, tone.EndPitch)) * overtone.Ratio > HighestHertz)
            return;

        // A point that spirals in towards zero traces a fading sine, for four multiplications a sample.
        (double x, double y) = (overtone.Level, 0);
        double decay = DecayPerSample(overtone.Decay);
        // The point carries over between blocks, so a new frequency changes only how fast it turns
        // and the wave does not jump.
        for (int block = 0; block < hertzByBlock.Length && Math.Abs(x) + Math.Abs(y) > Inaudible; block++)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * hertzByBlock[block] * overtone.Ratio / Rate);
            (sin, cos) = (sin * decay, cos * decay);
            foreach (ref float sample in Block(block))
            {
                sample += (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    private void AddNoise(NoiseBand band, float[] hertzByBlock)
    {
        // Two filters in a row: the skirts of one alone let a harsh hiss through.
        var (first, second) = (new BandPassFilter(), new BandPassFilter());
        float level = band.Level;
        float decay = DecayPerSample(band.Decay);
        for (int block = 0; block < hertzByBlock.Length && level > Inaudible; block++)
        {
            // A band that is too high is held at the limit, where an overtone would be left out.
            float hertz = Math.Min(hertzByBlock[block] * band.Ratio, HighestHertz);
            first.Tune(hertz, band.Sharpness);
            second.Tune(hertz, band.Sharpness);
            // A narrow band passes less of the noise; this makes all bands about equally loud.
            float makeUp = MathF.Sqrt(Rate * band.Sharpness / hertz);
            foreach (ref float sample in Block(block))
            {
                sample += second.Next(first.Next(_random.Range(-1f, 1f))) * makeUp * level;
                level *= decay;
            }
        }
    }

    private void ApplyFlutter()
    {
        const int Period = (int)(Rate / FlutterHertz);
        (float from, float to) = (1f, 1f);
        for (int i = 0; i < _samples.Length; i++)
        {
            // Each period glides from the last gain to a new random one, so there is no jump
            // between periods. With a Flutter of 0.4, a draw of 0.25 gives 1 - 0.4 * 0.5 = 0.8.
            if (i % Period == 0)
                (from, to) = (to, 1f - instrument.Flutter * MathF.Sqrt(_random.Value()));
            _samples[i] *= float.Lerp(from, to, Envelope.Ease((float)(i % Period) / Period));
        }
    }
}
