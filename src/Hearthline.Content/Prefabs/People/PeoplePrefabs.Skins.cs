namespace Hearthline.Content;

// The player's skins.
public static partial class PeoplePrefabs
{
    /// <summary>The skins' manager, which knows how many looks are drawn: the root carries the <see cref="SkinManager"/> and its <see cref="SkinStats"/>.</summary>
    public static SceneObject Skins()
    {
        var root = new SceneObject(nameof(SkinManager));
        SkinStats stats = root.Add(new SkinStats());
        root.Add(new SkinManager { SkinLookCount = SkinOutfits.Count, Stats = stats });
        root.SetActive(false);
        return root;
    }
}
