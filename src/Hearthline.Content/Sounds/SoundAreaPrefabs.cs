namespace Hearthline.Content;

/// <summary>The floor areas that sound listens to. Each method returns a new tree whose root carries the trigger.</summary>
public static class SoundAreaPrefabs
{
    // Tall enough that the player's body is inside wherever it stands on the floor.
    private const float Height = 3f;

    /// <summary>A room with ambience: the root carries its <see cref="AmbientArea"/>.</summary>
    public static SceneObject Ambience(SoundAreaPlan plan, Zone zone) => Area(plan, new AmbientArea { zone = zone });

    /// <summary>A zone's floor with its music: the root carries its <see cref="BGMArea"/>.</summary>
    public static SceneObject Music(SoundAreaPlan plan, Zone zone) => Area(plan, new BGMArea { zone = zone });

    private static SceneObject Area(SoundAreaPlan plan, Component listener)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        root.Add(
            new BoxTrigger
            {
                Size = new Vector3(plan.Width, Height, plan.Depth),
                Center = new Vector3(0f, Height / 2f, 0f),
            }
        );
        root.Add(listener);
        return root;
    }
}
