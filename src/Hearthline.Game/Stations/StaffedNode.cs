namespace Hearthline;

/// <summary>
/// A slot whose station brings its own worker at its data's hiring grade: the counter's cashier, the packaging
/// table's packer, the window's cashier. Unbuilt, the station and that worker are hidden.
/// </summary>
public abstract class StaffedNode : Node
{
    /// <summary>The station's own worker, hidden until the hiring grade.</summary>
    protected abstract SceneObject? OwnWorker { get; }

    protected abstract StaffedStationData StaffData { get; }

    /// <summary>The upgrade that hires the worker shows the worker.</summary>
    protected override UpgradeSprite? UpgradeIcons() =>
        Math.Max(0, grade) + 1 == StaffData.EmployGrade ? StaffData.EmploySprites : StaffData.UpgradeSprites;

    /// <summary>From the hiring grade on, the own worker stands at the station; a paid upgrade pops it in.</summary>
    protected override void OnGradeShown(bool animate)
    {
        if (grade < StaffData.EmployGrade || OwnWorker is not { } worker || worker.ActiveSelf)
            return;
        if (animate)
        {
            Pop.In(worker);
            FloorGate.Effect(ParticleType.UpgradeEffect, worker.Position);
        }
        else
        {
            worker.SetActive(true);
        }
    }

    protected override void OnUnbuiltGrade()
    {
        createObject?.SetActive(false);
        ShowGrade(0);
    }

    protected override void OnGradeInit() => OwnWorker?.SetActive(false);
}

/// <summary>A staffed slot of one station type and its data asset: everything but the slot's kind and back link.</summary>
public abstract class StaffedNode<TStation, TData> : StaffedNode
    where TStation : Component, IStaffedStation<TData>
    where TData : StaffedStationData
{
    /// <summary>The station the slot builds.</summary>
    protected abstract TStation Built { get; }

    /// <summary>The slot's data asset.</summary>
    protected abstract TData Data { get; }

    public override Component Station => Built;

    protected override SceneObject[] GradeObjects => Built.gradeObjects;

    public override StageTypeThumbnails[] Thumbnails => Built.gradeObjectThumbnails;

    protected override SceneObject? OwnWorker => Built.workerObject;

    protected override StaffedStationData StaffData => Data;

    protected override void BindData() => Built.SetData(Data);

    public override IStageObject GetUpgradableObject() => Data;
}
