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
    private float _doppler;
    private float _delaySeconds;
    private float _distance;
    private readonly float[] _targetGain = new float[AudioClip.Channels];
    private readonly float[] _gain = new float[AudioClip.Channels];
    private double _playedSeconds;
    private float _secondsSinceEnd;
    private double _deviceFrame;

    public AudioSource Source { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public bool IsOneShot { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsSpent => _secondsSinceEnd > LingerSeconds;

    public void Start(AudioSource source, AudioClip clip, bool isOneShot, float delaySeconds, AudioListener? listener)
    {
        (Source, Clip, IsOneShot, IsPlaying) = (source, clip, isOneShot, true);
        (_playedSeconds, _secondsSinceEnd, _deviceFrame, _delaySeconds) = (0, 0f, 0, delaySeconds);
        (_pitch, _doppler) = (Math.Max(MinPitch, source.Pitch), 1f);
        _distance = SpatialHearing.Distance(source, listener);
        FollowSource(listener);
        // A loop begins in the middle of its own echo, so it is faded in.
        for (int channel = 0; channel < AudioClip.Channels; channel++)
            _gain[channel] = _loops ? 0f : _targetGain[channel];
    }

    public void Stop()
    {
        IsPlaying = false;
        Array.Clear(_targetGain);
    }

    public void Advance(float seconds, AudioListener? listener)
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
        if (_delaySeconds > 0f)
        {
            _delaySeconds -= seconds;
            if (_delaySeconds > 0f)
                return;
            seconds = -_delaySeconds;
        }
        FollowSource(listener);
        FollowDistance(seconds, listener);
        _playedSeconds += seconds * _pitch * _doppler;
        if (_loops)
            _playedSeconds %= Clip.Seconds;
        else
            IsPlaying = _playedSeconds < Clip.Seconds;
    }

    /// <summary>Adds this voice's next samples. It holds its place until the clip has been rendered.</summary>
    public void MixInto(Span<float> output)
    {
        if (_delaySeconds > 0f)
            return;
        Clip.Prepare();
        if (Clip.Samples is not { Length: > 0 } samples)
            return;

        int frames = samples.Length / AudioClip.Channels;
        float step = _pitch * _doppler;
        for (int i = 0; i + 1 < output.Length && _deviceFrame < frames; i += AudioClip.Channels)
        {
            int frame = (int)_deviceFrame;
            int next = frame + 1 < frames ? frame + 1 : (_loops ? 0 : frame);
            float between = (float)(_deviceFrame - frame);
            for (int channel = 0; channel < AudioClip.Channels; channel++)
            {
                _gain[channel] += Math.Clamp(_targetGain[channel] - _gain[channel], -MaxGainStep, MaxGainStep);
                float from = samples[frame * AudioClip.Channels + channel];
                float to = samples[next * AudioClip.Channels + channel];
                output[i + channel] += (from + (to - from) * between) * _gain[channel] / short.MaxValue;
            }
            _deviceFrame += step;
            if (_loops && _deviceFrame >= frames)
                _deviceFrame %= frames;
        }
    }

    /// <summary>Unloading a clip that a voice still holds would only have it made again at once.</summary>
    public bool Holds(AudioClip clip) => Clip == clip && !IsSpent;

    private void FollowSource(AudioListener? listener)
    {
        (_targetGain[0], _targetGain[1]) = SpatialHearing.Gains(Source, listener);
        _loops = Source.Loop && !IsOneShot;
        if (!IsOneShot)
            _pitch = Math.Max(MinPitch, Source.Pitch);
    }

    private void FollowDistance(float seconds, AudioListener? listener)
    {
        float distance = SpatialHearing.Distance(Source, listener);
        if (seconds > 0f)
            _doppler = SpatialHearing.DopplerFactor(Source, listener, (distance - _distance) / seconds);
        _distance = distance;
    }
}
