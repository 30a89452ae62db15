namespace Hearthline;

/// <summary>A bill or a wad: an event stage's money has its own shape, and every purse its own material.</summary>
public sealed class MoneyChangerForModel : MoneyChanger
{
    private const string MaterialPrefix = "Money_";

    public MeshRenderer? _meshRenderer { get; init; }

    public override void OnChangeStageEvent()
    {
        if (_meshRenderer is not { } renderer)
            return;
        bool isEvent = Singletons.gameManager?.IsEventStage() ?? false;
        if (Helper.GetMesh(isEvent ? MeshId.EventMoney : MeshId.MainMoney) is { } mesh)
            renderer.Mesh = mesh;
        if (Helper.GetMaterial(MaterialOf(Helper.PurseNumber(_isForceMainMoney))) is { } material)
            renderer.Material = material;
    }

    /// <summary>The purse's material; one that has none takes the last.</summary>
    public static MaterialId MaterialOf(int? purse) =>
        purse is { } number && Enum.TryParse(MaterialPrefix + number, out MaterialId id) ? id : MaterialId.Total;
}
