namespace Hearthline.Engine;

/// <summary>
/// The ear by which placed sounds are heard. The one enabled last is heard; without one, every sound is heard as
/// though it stood beside the ear.
/// </summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Current.Audio.Listener = this;

    protected override void OnDisable()
    {
        if (World.Current.Audio.Listener == this)
            World.Current.Audio.Listener = null;
    }
}
