namespace Hearthline;

/// <summary>The mesh of each kind of money.</summary>
public sealed class MeshStorage
{
    public Dictionary<MeshId, Mesh> Meshes { get; init; } = [];

    public Mesh? Get(MeshId id) => Meshes.GetValueOrDefault(id);
}
