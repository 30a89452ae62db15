namespace Hearthline;

/// <summary>The pay zone that opens a district of the site.</summary>
public class DistrictArea : Area
{
    /// <summary>Shown once the district is open.</summary>
    public SceneObject? GO_Opened { get; set; }

    public bool isSpecial { get; init; }
}
