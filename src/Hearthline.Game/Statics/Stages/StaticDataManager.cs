using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// Reads the tables for every object of one stage whose prices and abilities come from them, in a fixed order:
/// player data (main stages only), worker data, each zone's hiring openers, slots, tables and expansions, the
/// facilities, the stage row, the districts.
/// </summary>
public sealed class StaticDataManager(Stage stage, StageData stageData)
{
    private const int ExpectedObjects = 25;

    private readonly List<IStageObject> _iStageObjectList = new(ExpectedObjects);

    /// <summary>Door zones, which plans price from the tables rather than on the template.</summary>
    private readonly List<DoorCreateArea> _doorZones = [];

    public IReadOnlyList<IStageObject> Objects => _iStageObjectList;

    public void Init()
    {
        AddUpgradableObjectList();
        foreach (IStageObject stageObject in _iStageObjectList)
            stageObject.Init();
        foreach (DoorCreateArea door in _doorZones)
            door.Init();
    }

    public void UnInit()
    {
        _iStageObjectList.Clear();
        _doorZones.Clear();
    }

    private void AddUpgradableObjectList()
    {
        if (!stageData.event_stage)
        {
            Add(stage.PlayerUpgradeData);
            Add(stage.PlayerData);
        }
        foreach (WorkerDatas workers in stage.WorkerDatas)
        {
            Add(workers.WorkerUpgradeData);
            Add(workers.WorkerData);
        }
        foreach (StageObjects zone in stage.StageObjects)
        {
            _doorZones.AddRange(zone.doorCreateAreas);
            zone.hrUpgradeAreaOpenAreas.ForEach(Add);
            foreach (Node node in zone.nodes)
                Add(node.GetUpgradableObject());
            zone.tableAreas.ForEach(Add);
            zone.goodsTableCreateAreas.ForEach(Add);
            zone.expandStageAreas.ForEach(Add);
        }
        Array.ForEach(stage.playerUpgradeAreaOpenAreas, Add);
        Array.ForEach(stage.restRoomArea, Add);
        Array.ForEach(stage.selfServiceArea, Add);
        Add(stage.kioskArea);
        Add(stage.takeOutTableArea);
        Add(stage.parkingArea);
        Add(stage.skinRoomArea);
        Add(stageData);
        if (stage.DistrictController is { } districts)
        {
            Array.ForEach(districts.districtAreas, Add);
            Array.ForEach(districts.specialDistrictAreas, Add);
        }
    }

    /// <summary>Adds what takes its values from the tables; anything else has nothing to read.</summary>
    private void Add(object? candidate)
    {
        if (candidate is IStageObject stageObject)
            _iStageObjectList.Add(stageObject);
    }
}
