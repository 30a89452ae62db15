namespace Hearthline.Engine;

/// <summary>A small warm room: delay lines that feed one another, losing their treble at each pass.</summary>
internal static class Reverb
{
    /// <summary>The time in which an echo falls by 60 dB.</summary>
    public const float TailSeconds = 1.5f;

    private const float TrebleKept = 0.55f;
    private const float Diffusion = 0.6f;
    private const float Wetness = 0.45f;

    // In samples. They are primes, so that no two echoes keep meeting.
    private static readonly int[] DiffuserLengths = [149, 373, 557];
    private static readonly int[] LineLengths = [1087, 1327, 1559, 1801, 2087, 2381, 2689, 3041];

    /// <summary>Adds the room's answer to <paramref name="send"/>, which is used up, to both channels.</summary>
    public static void Add(float[] send, float[] left, float[] right)
    {
        foreach (int length in DiffuserLengths)
            Diffuse(send, length);

        DelayLine[] lines = [.. LineLengths.Select(length => new DelayLine(length))];
        for (int i = 0; i < send.Length; i++)
        {
            (float even, float odd) = (0f, 0f);
            for (int line = 0; line < lines.Length; line += 2)
            {
                even += lines[line].Read();
                odd += lines[line + 1].Read();
            }
            left[i] += even * Wetness;
            right[i] += odd * Wetness;

            // Taking twice the mean from every line mixes them all without changing their energy.
            float shared = send[i] - 2f * (even + odd) / lines.Length;
            foreach (DelayLine line in lines)
                line.Feed(shared);
        }
    }

    /// <summary>An all-pass filter: it smears each attack without colouring the sound.</summary>
    private static void Diffuse(float[] samples, int length)
    {
        float[] delayed = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref delayed[i % length];
            float fed = samples[i] + slot * Diffusion;
            samples[i] = slot - fed * Diffusion;
            slot = fed;
        }
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _buffer = new float[length];
        private readonly float _gain = MathF.Pow(0.001f, length / (TailSeconds * AudioClip.SampleRate));
        private int _position;
        private float _output;

        public float Read() => _output += (_buffer[_position] * _gain - _output) * TrebleKept;

        public void Feed(float input)
        {
            _buffer[_position] = _output + input;
            if (++_position == _buffer.Length)
                _position = 0;
        }
    }
}
