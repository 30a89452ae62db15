namespace Hearthline.Engine;

/// <summary>Everything that is sounding. A host with a device pulls from <see cref="Mix"/>, on any thread.</summary>
public sealed class AudioMixer
{
    /// <summary>Beyond this many, the oldest one-shot gives way.</summary>
    private const int MaxOneShots = 32;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spare = [];
    private readonly Queue<AudioClip> _toPreload = [];
    private readonly SoftLimiter _limiter = new();

    private readonly List<AudioListener> _listeners = [];

    /// <summary>The ear by which placed sounds are heard, or null to hear every sound as though beside it.</summary>
    public AudioListener? Listener => _listeners.Count > 0 ? _listeners[^1] : null;

    /// <summary>Has a clip rendered as soon as there is a device, so that its first playing is not late.</summary>
    public void Preload(AudioClip clip)
    {
        lock (_gate)
            _toPreload.Enqueue(clip);
    }

    /// <summary>Fills the buffer with interleaved stereo at <see cref="AudioClip.SampleRate"/>, from -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            while (_toPreload.TryDequeue(out AudioClip? clip))
                clip.Prepare();
            foreach (Voice voice in _voices)
                voice.MixInto(output);
            _limiter.Apply(output);
        }
    }

    /// <summary>Lets go of a clip's samples, unless something still plays it; it is made again when next played.</summary>
    public void Unload(AudioClip clip)
    {
        lock (_gate)
        {
            if (!_voices.Exists(voice => voice.Holds(clip)))
                clip.Unload();
        }
    }

    /// <summary>The listener enabled last is heard; when it goes, the one before it is heard again.</summary>
    internal void Listen(AudioListener listener, bool isListening)
    {
        lock (_gate)
        {
            _listeners.Remove(listener);
            if (isListening)
                _listeners.Add(listener);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot, float delaySeconds)
    {
        lock (_gate)
        {
            Voice voice = _spare.TryPop(out Voice? spare) ? spare : new Voice();
            voice.Start(source, clip, isOneShot, delaySeconds, Listener);
            _voices.Add(voice);
            StopSurplusOneShots();
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_gate)
        {
            foreach (Voice voice in _voices)
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.Stop();
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        // No lock: the device's thread changes neither the list nor this flag.
        foreach (Voice voice in _voices)
        {
            if (voice.Source == source && voice.IsPlaying)
                return true;
        }
        return false;
    }

    internal void Step()
    {
        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                Voice voice = _voices[i];
                voice.Advance(Time.UnscaledDelta, Listener);
                if (!voice.IsSpent)
                    continue;
                _voices.RemoveAt(i);
                _spare.Push(voice);
            }
        }
    }

    private void StopSurplusOneShots()
    {
        int newer = 0;
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i] is { IsOneShot: true, IsPlaying: true } voice && ++newer > MaxOneShots)
                voice.Stop();
        }
    }
}
