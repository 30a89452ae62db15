namespace Hearthline;

/// <summary>The kinds of purchase that give star experience.</summary>
public enum EStarLevelFacilityType
{
    None = 0,
    Counter = 1,
    DriveThru = 2,
    PackageTable = 3,
    Machine = 4,
    Table = 5,
    Door = 6,
    Other = 7,
    PlayerUpgrade = 8,
    WorkerUpgrade = 9,
    Total = 10,
}
