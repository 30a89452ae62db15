/*
 * Assembles one scene object that holds the sound manager, its audio sources, its music channels
 * and the stage music cue. Build loads the clips first, because the world map channel is given its
 * clip here while the other two start with none.
 */
namespace Hearthline.Content;

/// <summary>The game scene's <see cref="SoundManager"/> with its sources.</summary>
public static class SoundPrefab
{
    public static SceneObject Build()
    {
        AudioStorage storage = SoundLibrary.Load();
        var root = new SceneObject(nameof(SoundManager));
        // The initializer runs before the outer Add, so the sources and channels join the root
        // ahead of the manager.
        SoundManager sound = root.Add(
            new SoundManager
            {
                AudioStorage = storage,
                Fx = root.Add(new AudioSource()),
                Bgm = AddChannel(root),
                AmbientBgm = AddChannel(root),
                WorldMapBgm = AddChannel(root, storage.Get(BGMId.WorldMap)),
            }
        );
        root.Add(new StageMusicCue { Sound = sound });
        return root;
    }

    private static MusicChannel AddChannel(SceneObject root, AudioClip? clip = null)
    {
        AudioSource source = root.Add(
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                Volume = 0f,
            }
        );
        return root.Add(new MusicChannel { Source = source });
    }
}
