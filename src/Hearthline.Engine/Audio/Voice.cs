namespace Hearthline.Engine;

/// <summary>
/// One playing of one clip. It has two positions: the engine's, which decides what the game is told, and the device's,
/// which follows a little later or never.
/// </summary>
internal sealed class Voice
{
    /// <summary>How long a finished voice waits for the device to play its end.</summary>
    private const float LingerSeconds = 0.5f;

    /// <summary>The volume glides from 0 to 1 in no less than 10 ms, because a jump would click.</summary>
    private const float MaxGainStep = 100f / AudioClip.SampleRate;

    private const float MinPitch = 0.01f;

    private bool _loops;
    private float _pitch;
    private float _targetGain;
    private float _gain;
    private double _playedSeconds;
    private float _secondsSinceEnd;
    private double _deviceFrame;

    public AudioSource Source { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public bool IsOneShot { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsSpent => _secondsSinceEnd > LingerSeconds;

    public void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        (Source, Clip, IsOneShot, IsPlaying) = (source, clip, isOneShot, true);
        (_playedSeconds, _secondsSinceEnd, _deviceFrame) = (0, 0f, 0);
        _pitch = Math.Max(MinPitch, source.Pitch);
        FollowSource();
        // A loop begins in the middle of its own echo, so it is faded in.
        _gain = _loops ? 0f : _targetGain;
    }

    public void Stop() => (IsPlaying, _targetGain) = (false, 0f);

    public void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            _secondsSinceEnd += seconds;
            return;
        }
        if (Clip.RenderFailure is { } failure)
        {
            Log.Error($"The sound \"{Clip.Name}\" could not be rendered.", failure);
            Stop();
            return;
        }
        FollowSource();
        _playedSeconds += seconds * _pitch;
        if (_loops)
            _playedSeconds %= Clip.Seconds;
        else
            IsPlaying = _playedSeconds < Clip.Seconds;
    }

    /// <summary>Adds this voice's next samples. It holds its place until the clip has been rendered.</summary>
    public void MixInto(Span<float> output)
    {
        Clip.Prepare();
        if (Clip.Samples is not { Length: > 0 } samples)
            return;

        int frames = samples.Length / AudioClip.Channels;
        for (int i = 0; i + 1 < output.Length && _deviceFrame < frames; i += AudioClip.Channels)
        {
            _gain += Math.Clamp(_targetGain - _gain, -MaxGainStep, MaxGainStep);
            int frame = (int)_deviceFrame;
            int next = frame + 1 < frames ? frame + 1 : (_loops ? 0 : frame);
            float between = (float)(_deviceFrame - frame);
            for (int channel = 0; channel < AudioClip.Channels; channel++)
            {
                float from = samples[frame * AudioClip.Channels + channel];
                float to = samples[next * AudioClip.Channels + channel];
                output[i + channel] += (from + (to - from) * between) * _gain / short.MaxValue;
            }
            _deviceFrame += _pitch;
            if (_loops && _deviceFrame >= frames)
                _deviceFrame %= frames;
        }
    }

    private void FollowSource()
    {
        _targetGain = Math.Clamp(Source.Volume, 0f, 1f);
        _loops = Source.Loop && !IsOneShot;
        if (!IsOneShot)
            _pitch = Math.Max(MinPitch, Source.Pitch);
    }
}
