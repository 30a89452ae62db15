namespace Quorvel.Util.SimpleTF;

/// <summary>
/// Marks its object as a pose that a <see cref="SimpleTransformer2"/> can move things to. The pose is the object's
/// own, read whenever it is used, so a snapshot may itself move.
/// </summary>
public sealed class SimpleTransformInfo : Component
{
    public string Key { get; set; } = "";
}
