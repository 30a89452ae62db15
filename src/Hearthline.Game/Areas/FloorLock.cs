namespace Hearthline;

/// <summary>
/// A locked stretch of floor that a flow step opens: while locked it shows its locked look and its obstacles bar the
/// way; opened, it takes the opened look and the obstacles go.
/// </summary>
public class FloorLock : Area
{
    public SceneObject? lockIconObject { get; init; }

    /// <summary>The floor's meshes, whose material shows the state.</summary>
    public MeshRenderer[] floorRenderers { get; init; } = [];

    /// <summary>The opened look; without it, <see cref="floorMaterials"/>[0].</summary>
    public Material? chageMaterial { get; init; }

    /// <summary>[0] the opened look, [1] the locked look.</summary>
    public Material[] floorMaterials { get; init; } = [];

    public SceneObject[] obstacles { get; init; } = [];

    /// <summary>The floor starts open.</summary>
    public bool isCreated { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Singletons.gameManager ??= GameManager.Instance!;
        if (isCreated)
        {
            Paint(OpenedLook);
            SetObstacles(false);
        }
        else
        {
            Paint(floorMaterials.Length > 1 ? floorMaterials[1] : null);
            SetObstacles(true);
        }
    }

    /// <summary>Opens the floor; silent while the camera follows a show of its own.</summary>
    public void OpenFloor(bool isCreate)
    {
        if (Singletons.followCamera is not { IsFollowingMode: true })
            FloorGate.Sound(SoundId.BuildComplete);
        Paint(OpenedLook);
        lockIconObject?.SetActive(false);
        SetObstacles(false);
    }

    public void Lock()
    {
        Paint(floorMaterials.Length > 1 ? floorMaterials[1] : null);
        SetObstacles(true);
    }

    private Material? OpenedLook => chageMaterial ?? (floorMaterials.Length > 0 ? floorMaterials[0] : null);

    private void Paint(Material? look)
    {
        if (look is null)
            return;
        foreach (MeshRenderer renderer in floorRenderers)
            renderer.Material = look;
    }

    private void SetObstacles(bool shown)
    {
        foreach (SceneObject obstacle in obstacles)
            obstacle.SetActive(shown);
    }
}
