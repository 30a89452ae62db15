/*
 * Mixes the tracks into left, right and reverb-send buffers, adds the reverb, then cleans,
 * finishes and scales the result to 16 bits. An instance serves one Render call and holds that
 * mix's buffers and random stream.
 */
namespace Hearthline.Engine;

/// <summary>Renders a score to interleaved stereo. The same score always gives the same samples.</summary>
internal sealed class Synthesiser
{
    /// <summary>Room after a loop's end for its last notes and their echo to die away.</summary>
    private const float RingOutSeconds = 2.5f + Reverb.TailSeconds;

    /// <summary>An effect fades out over this last share of its length.</summary>
    private const float FadeOutShare = 0.3f;

    /// <summary>Notes vary this much in strength, as under a player's hands.</summary>
    private const float Unevenness = 0.1f;

    private const float RumbleHertz = 25f;

    /// <summary>
    /// The fixed seed makes renders repeatable. Each note draws once in mixing order, so adding a
    /// note changes the strength of those mixed after it.
    /// </summary>
    private readonly RandomStream _random = new(seed: 1);
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly float[] _reverbSend;

    private Synthesiser(int frames) =>
        (_left, _right, _reverbSend) = (new float[frames], new float[frames], new float[frames]);

    public static short[] Render(Score score)
    {
        int frames = FramesIn(score.Seconds);
        // A loop gets 4 s of extra room, which WrapRingOut later folds back; an effect is cut at
        // its length.
        var mix = new Synthesiser(frames + (score.Loops ? FramesIn(RingOutSeconds) : 0));
        foreach (Track track in score.Tracks)
            mix.Add(track);
        Reverb.Add(mix._reverbSend, mix._left, mix._right);

        foreach (float[] channel in (float[][])[mix._left, mix._right])
        {
            RemoveRumble(channel);
            if (score.Loops)
                WrapRingOut(channel, frames);
            else
                Envelope.FadeOut(channel, score.Seconds * FadeOutShare);
        }
        return mix.Interleave(frames, score.Peak);
    }

    private static int FramesIn(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    private static void RemoveRumble(float[] channel)
    {
        // The share of the gap closed per sample: rumble trails the slow movement of the signal,
        // and subtracting it leaves the rest.
        const float Following = MathF.Tau * RumbleHertz / AudioClip.SampleRate;
        float rumble = 0f;
        foreach (ref float sample in channel.AsSpan())
        {
            rumble += (sample - rumble) * Following;
            sample -= rumble;
        }
    }

    /// <summary>What rings on past the end is heard over the beginning, so the loop has no seam.</summary>
    private static void WrapRingOut(float[] channel, int frames)
    {
        // The remainder lets a tail longer than the loop wrap repeatedly: with a 3 s loop, second
        // 6.5 lands on 0.5.
        for (int i = frames; i < channel.Length; i++)
            channel[i % frames] += channel[i];
    }

    /// <summary>
    /// The sine and cosine keep left² + right² at 1: pan -1 is left only, and 0 gives both about
    /// 0.707.
    /// </summary>
    private void Add(Track track)
    {
        (float right, float left) = MathF.SinCos((track.Pan + 1f) * MathF.PI / 4f);
        float reverb = track.Reverb;
        // Notes with an equal Tone share one rendering and differ only in gain and start.
        foreach (IGrouping<Tone, Note> notes in track.Notes.GroupBy(note => note.Tone))
        {
            float[] tone = new ToneRenderer(track.Instrument, notes.Key).Render();
            foreach (Note note in notes)
            {
                float gain = track.Gain * note.Strength * (1f + _random.Range(-Unevenness, Unevenness));
                int start = FramesIn(note.Start);
                // Cuts a tone at the buffer's end; a start beyond it gives a negative length, and
                // the loop is skipped.
                int length = Math.Min(tone.Length, _left.Length - start);
                for (int i = 0; i < length; i++)
                {
                    float sample = tone[i] * gain;
                    _left[start + i] += sample * left;
                    _right[start + i] += sample * right;
                    _reverbSend[start + i] += sample * reverb;
                }
            }
        }
    }

    private short[] Interleave(int frames, float peak)
    {
        float loudest = 0f;
        for (int i = 0; i < frames; i++)
            loudest = Math.Max(loudest, Math.Max(Math.Abs(_left[i]), Math.Abs(_right[i])));
        // Peak 0.8 puts the loudest sample near 26213. Silence gets scale 0, which avoids dividing
        // by zero.
        float scale = loudest > 0f ? peak * short.MaxValue / loudest : 0f;

        short[] samples = new short[frames * AudioClip.Channels];
        for (int i = 0; i < frames; i++)
        {
            samples[i * AudioClip.Channels] = (short)(_left[i] * scale);
            samples[i * AudioClip.Channels + 1] = (short)(_right[i] * scale);
        }
        return samples;
    }
}
