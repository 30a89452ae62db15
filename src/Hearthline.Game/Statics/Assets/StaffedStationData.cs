namespace Hearthline;

/// <summary>The data of a station that gets a worker of its own at some grade.</summary>
public abstract class StaffedStationData : StationData
{
    /// <summary>The grade that brings the worker.</summary>
    public int EmployGrade { get; init; } = 1;

    /// <summary>The icons of the upgrade to <see cref="EmployGrade"/>.</summary>
    public UpgradeSprite EmploySprites { get; init; }

    /// <summary>The icons of every other upgrade.</summary>
    public UpgradeSprite UpgradeSprites { get; init; }
}
