namespace Hearthline;

/// <summary>Base of the managers, of which a scene has exactly one.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The scene's active <typeparamref name="T"/>, kept until it is destroyed. Never creates one.</summary>
    public static T? Instance => field is { IsDestroyed: false } ? field : field = World.Current.Graph.Find<T>();
}
