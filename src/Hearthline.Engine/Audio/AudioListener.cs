namespace Hearthline.Engine;

/// <summary>
/// The ear by which placed sounds are heard. The one enabled last is heard; without any, every sound is heard as
/// though it stood beside the ear.
/// </summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Current.Audio.Listen(this, isListening: true);

    protected override void OnDisable() => World.Current.Audio.Listen(this, isListening: false);
}
