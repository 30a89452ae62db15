namespace Hearthline.Engine;

/// <summary>A thumbnail: a model drawn once, fitted to a clear square.</summary>
/// <param name="Name">Unique to the picture, which is kept under it.</param>
/// <param name="Build">Makes the model as a new, hidden tree.</param>
public sealed record ModelSprite(string Name, Func<SceneObject> Build) : Sprite(Name)
{
    /// <summary>The camera's angles. At first it looks down on the model's front (+Z) and a little of one side.</summary>
    public Vector3 ViewEuler { get; init; } = new(28f, 210f, 0f);
}
