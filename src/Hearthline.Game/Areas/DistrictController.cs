namespace Hearthline;

/// <summary>The stage's districts: the ordinary ones, then the special ones.</summary>
public class DistrictController : Component
{
    public DistrictArea[] districtAreas { get; set; } = [];
    public DistrictArea[] specialDistrictAreas { get; set; } = [];

    public IReadOnlyList<DistrictArea> TotalDistrictAreas => field ??= [.. districtAreas, .. specialDistrictAreas];

    /// <summary>Unlocks a district; the object to look at, or null when there is no such district.</summary>
    public SceneObject? Open(bool isSpecial, int index) => null; // TODO(#6)

    public bool IsExpand(bool isSpecial, int index) => false; // TODO(#6)
}
