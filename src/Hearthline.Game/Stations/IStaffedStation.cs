namespace Hearthline;

/// <summary>
/// A station with models by grade and a worker of its own, priced and paced by one data asset: what a
/// <see cref="StaffedNode{TStation, TData}"/> shows and hands over.
/// </summary>
public interface IStaffedStation<in TData>
    where TData : StaffedStationData
{
    /// <summary>The station's model of each grade, by grade.</summary>
    SceneObject[] gradeObjects { get; }

    /// <summary>Per grade, the pictures of the looks the facility popup offers.</summary>
    StageTypeThumbnails[] gradeObjectThumbnails { get; }

    /// <summary>The station's own worker, shown from the hiring grade on.</summary>
    SceneObject? workerObject { get; }

    void SetData(TData data);
}
