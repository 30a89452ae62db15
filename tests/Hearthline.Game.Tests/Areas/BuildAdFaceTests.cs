using Hearthline.Content;

namespace Hearthline.Tests.Areas;

/// <summary>The build zones that the plans give the ad face, as the built stages lay them on the floor.</summary>
public sealed class BuildAdFaceTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>Each stage's build zones (its slots' and the kiosk's) that wear the ad face, by the slot's name.</summary>
    private static string[] AdFaced(Stage stage)
    {
        IEnumerable<(string, PayArea)> zones = stage
            .Owner.GetAllInChildren<Node>()
            .Select(node => (node.Owner.Name, (PayArea)node.createArea))
            .Concat(stage.kioskArea is { } kiosk ? [(kiosk.Owner.Name, kiosk)] : []);
        return [.. zones.Where(zone => zone.Item2.IsADArea).Select(zone => zone.Item1)];
    }

    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(1, new[] { "grill2" })]
    [InlineData(4, new[] { "kiosk" })]
    public void The_plans_ad_faced_build_zones_show_the_face_and_hide_the_price(int stageIndex, string[] expected)
    {
        Stage stage = StageBuilder.Build(StageBuilder.PlanPath(stageIndex));

        Assert.Equal(expected, AdFaced(stage));
        foreach (PayArea zone in stage.Owner.GetAllInChildren<PayArea>().Where(zone => zone.IsADArea))
        {
            Assert.True(zone.adObject is { ActiveSelf: true });
            Assert.True(zone.costObject is { ActiveSelf: false });
            Assert.Equal(0f, zone.adSlide!.LocalScale.Y);
            Assert.True(zone.adSlide.IsWithin(zone.adObject!));
        }
    }
}
