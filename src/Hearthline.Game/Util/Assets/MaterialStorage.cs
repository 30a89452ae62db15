namespace Hearthline;

/// <summary>The material of each kind of money.</summary>
public sealed class MaterialStorage
{
    public Dictionary<MaterialId, Material> Materials { get; init; } = [];

    public Material? Get(MaterialId id) => Materials.GetValueOrDefault(id);
}
