using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>A recording of every effect, track and ambience.</summary>
public sealed class SoundsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        using World world = studio.NewWorld();
        foreach (AudioClip clip in SoundLibrary.AllClips())
            studio.Sound($"sound-{clip.Name}", file => WavFile.Write(file, clip));
    }
}
