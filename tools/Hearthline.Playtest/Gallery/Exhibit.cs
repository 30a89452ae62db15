namespace Hearthline.Playtest;

/// <summary>One cell of a model sheet. A <see cref="Model"/> converts to one by itself.</summary>
/// <param name="Build">Makes the thing as a new, hidden tree that faces +Z.</param>
public sealed record Exhibit(string Label, Func<SceneObject> Build)
{
    public Exhibit(string label, Model model)
        : this(label, () => Holding(model)) { }

    /// <summary>How far it is turned. At first its front looks to the lower right, as a station's does in the game.</summary>
    public float Yaw { get; init; } = 180f;

    /// <summary>How long it runs before the picture is taken.</summary>
    public float Seconds { get; init; } = 0.5f;

    public static implicit operator Exhibit(Model model) => new(model.Name, model);

    private static SceneObject Holding(Model model)
    {
        var holder = new SceneObject(model.Name);
        holder.AddModel(model);
        return holder;
    }
}
