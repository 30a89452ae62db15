namespace Hearthline;

/// <summary>
/// The pay zone that raises a dining table by one grade: the levels and released upgrades are the table build
/// zone's, the look choice is the popup's table kind.
/// </summary>
public partial class TableUpgradeArea() : GradeUpgradeArea(DefaultPreviewOffset)
{
    private static readonly Vector3 DefaultPreviewOffset = new(-2.5f, 0f, -2.5f);

    private static readonly PayRules TableUpgradeRules = Kind("Table", EStarLevelFacilityType.Table);

    public TableArea _tableArea { get; set; } = null!;

    public TableArea tableArea => _tableArea;

    public override PayRules Rules => TableUpgradeRules;

    private Table? Target => _tableArea?.table;

    protected override int Grade => Target?.grade ?? -1;

    protected override CostData[] Levels => Target is null ? [] : _tableArea.levelCost;

    protected override int UpgradeCount
    {
        get => _tableArea.upgradeCount;
        set => _tableArea.upgradeCount = value;
    }

    protected override SceneObject? Station => Target?.Owner;

    protected override StageTypeThumbnails[] Thumbnails => Target?.gradeObjectThumbnails ?? [];

    protected override EUpgradeObjectView View => EUpgradeObjectView.TABLE;

    protected override bool IsOpen => Target is { Owner.ActiveSelf: true } && HasNextLevel && !IsUpgrade;

    public void TableUpgrade(int type, bool focus, bool enableSave) => ApplyUpgrade(type, focus, enableSave);

    /// <summary>A look for the same grade, bought from the change-type spot.</summary>
    public void TableChangeType(int type)
    {
        if (Target is not { } table)
            return;
        table.ObjectUpgrade(type);
        Singletons.gameManager?.SaveInstanceData(false);
    }

    protected override void Select(UpgradeObjectView view) => view.selectedTableUpgradeArea = this;

    protected override void RaiseGrade()
    {
        if (Target is not { } table)
            return;
        table.grade += 1;
        table.prevType = table.type;
        table.type = 0;
    }

    protected override void ApplyLook(int type) => Target?.ObjectUpgrade(type);
}
