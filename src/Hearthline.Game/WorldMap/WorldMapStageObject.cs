namespace Hearthline;

/// <summary>The look of a restaurant on the map: its building and ground, each with an opened and a closed dress.</summary>
public readonly record struct WorldMapStageObject(
    MeshRenderer[] storeRenderers,
    MeshRenderer? floorRenderers,
    Material openStoreMaterials,
    Material closeStoreMaterials,
    Material openFloorMaterials,
    Material closeFloorMaterials
)
{
    public void Dress(bool open)
    {
        Material store = open ? openStoreMaterials : closeStoreMaterials;
        foreach (MeshRenderer renderer in storeRenderers ?? [])
            renderer.Material = store;
        floorRenderers?.Material = open ? openFloorMaterials : closeFloorMaterials;
    }
}
