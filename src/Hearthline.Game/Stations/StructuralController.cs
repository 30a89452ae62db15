namespace Hearthline;

/// <summary>The showpieces that star levels reveal, in order.</summary>
public class StructuralController : Component
{
    public SceneObject?[] structures { get; set; } = [];

    public SceneObject? GetTransform(int index) => structures.ElementAtOrDefault(index);

    /// <summary>When restoring, opens every structure up to the index at once; otherwise that one, with its effect.</summary>
    public void Open(int index, bool isLoadReward)
    {
        // TODO(#5)
    }
}
