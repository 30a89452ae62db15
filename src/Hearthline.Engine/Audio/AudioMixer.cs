namespace Hearthline.Engine;

public sealed class AudioMixer
{
    internal void Step() { }
}
