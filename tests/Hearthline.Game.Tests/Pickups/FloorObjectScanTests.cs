using System.Globalization;

namespace Hearthline.Tests.Pickups;

/// <summary>
/// The choice of the floor object to show: the nearest eligible one in the open part of a stage, on a stage whose
/// base floor holds "far" 10 away and "close" 5 away, whose two ordinary districts hold "mid" 3 and "near" 1 away, and
/// whose special district holds "corner" 2 away. The player stands at the origin.
/// </summary>
public sealed class FloorObjectScanTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Stage _stage;
    private readonly DistrictArea[] _ordinary;
    private readonly DistrictArea[] _special;
    private readonly Dictionary<string, BoostArea> _areas = [];

    public FloorObjectScanTests()
    {
        SceneObject root = _world.Spawn("Stage");
        _ordinary = [District(root, "district0"), District(root, "district1")];
        _special = [District(root, "terrace")];
        root.AddChild("Districts")
            .Add(new DistrictController { districtAreas = _ordinary, specialDistrictAreas = _special });
        _stage = root.Add(new Stage());
        _stage.DistrictController = root.GetInChildren<DistrictController>();
    }

    public void Dispose() => _world.Dispose();

    private IReadOnlyList<BoostArea[]> Plain =>
        [
            [Area("far", 10f), Area("close", -5f)],
            [Area("mid", 3f)],
            [Area("near", 1f)],
        ];

    private IReadOnlyList<BoostArea[]> Special =>
        [
            [Area("corner", -2f)],
        ];

    [Theory]
    [InlineData("", "", "close")] // the base floor is always open
    [InlineData("0", "", "mid")]
    [InlineData("0 1", "", "near")]
    [InlineData("", "0", "corner")]
    [InlineData("0 1", "0", "near")]
    [InlineData("0 1", "0", "corner", "near")] // one not eligible gives way to the next nearest
    [InlineData("", "", "far", "close")]
    public void The_nearest_eligible_object_of_an_open_record_is_chosen(
        string openOrdinary,
        string openSpecial,
        string chosen,
        string? ineligible = null
    )
    {
        Open(_ordinary, openOrdinary);
        Open(_special, openSpecial);

        BoostArea? found = FloorObjectScan.Nearest(
            _stage,
            Plain,
            Special,
            Vector3.Zero,
            area => area.Owner.Name != ineligible,
            hideScanned: false
        );

        Assert.Same(_areas[chosen], found);
    }

    [Fact]
    public void A_tie_goes_to_the_first_in_scan_order_and_scanning_hides_every_object_met()
    {
        Open(_ordinary, "0");
        BoostArea[] level = [Area("base", 3f)];
        IReadOnlyList<BoostArea[]> plain = [level, [Area("mid", -3f)], [Area("near", 1f)]];

        BoostArea? found = FloorObjectScan.Nearest(_stage, plain, Special, Vector3.Zero, _ => true, hideScanned: true);

        Assert.Same(_areas["base"], found);
        // Closed and ineligible ones too: the caller shows the one it chose again.
        Assert.All(_areas.Values, area => Assert.False(area.Owner.ActiveSelf));
    }

    [Fact]
    public void Nothing_is_chosen_when_nothing_is_eligible_or_the_lists_are_empty()
    {
        Assert.Null(FloorObjectScan.Nearest(_stage, Plain, Special, Vector3.Zero, _ => false, hideScanned: false));
        Assert.Null(FloorObjectScan.Nearest<BoostArea>(_stage, [], [], Vector3.Zero, _ => true, hideScanned: false));
    }

    private BoostArea Area(string name, float x)
    {
        SceneObject holder = _world.Spawn(name, new Vector3(x, 0f, 0f));
        return _areas[name] = holder.Add(new BoostArea());
    }

    private static DistrictArea District(SceneObject root, string name) => root.AddChild(name).Add(new DistrictArea());

    private static void Open(DistrictArea[] districts, string indices)
    {
        foreach (string index in indices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            districts[int.Parse(index, CultureInfo.InvariantCulture)].Expand(isUnlock: true);
    }
}
