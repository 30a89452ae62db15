using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hearthline.Desktop;

/// <summary>The audio device, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SampleBits = 32;

    private static AudioMixer? _mixer;

    private readonly AudioStream _stream;

    private Speaker(AudioMixer mixer)
    {
        _mixer = mixer;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, SampleBits, AudioClip.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null on a machine with no device, where the game is silent.</summary>
    public static Speaker? TryOpen(AudioMixer mixer)
    {
        using (new MutedErrorStream())
            Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker(mixer) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        _mixer?.Mix(new Span<float>(buffer, (int)frames * AudioClip.Channels));
}
