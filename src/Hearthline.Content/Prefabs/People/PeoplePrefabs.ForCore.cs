namespace Hearthline.Content;

public static partial class PeoplePrefabs
{
    /// <summary>A hirable worker: the root carries its <see cref="Hearthline.Worker"/> and its navigation agent.</summary>
    public static SceneObject Worker()
    {
        // TODO(#6): the worker in uniform, its skin, sleep balloon and foot effect.
        var root = new SceneObject(nameof(Hearthline.Worker));
        var agent = root.Add(new NavAgent());
        root.Add(new Worker { thisAgent = agent });
        return root;
    }

    /// <summary>A cleaning robot: the root carries its <see cref="Hearthline.Cleaner"/> and its navigation agent.</summary>
    public static SceneObject Cleaner()
    {
        // TODO(#6): the robot.
        var root = new SceneObject(nameof(Hearthline.Cleaner));
        var agent = root.Add(new NavAgent());
        root.Add(new Cleaner { thisAgent = agent });
        return root;
    }

    /// <summary>A pooled member of a cut-scene's cast.</summary>
    public static SceneObject DirectionCharacter(DirectionCharacterType kind)
    {
        // TODO(#6): the cast's models and their component.
        return new SceneObject(kind.ToString());
    }
}
