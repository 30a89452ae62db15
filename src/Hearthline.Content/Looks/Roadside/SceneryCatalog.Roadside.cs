/*
 * Lists the scenery kinds of the roadside and downtown looks, each pairing a string key with a
 * model, a colour and, for some, two sizes. The models come from two prop classes, but the entries
 * share one list, so a key must differ from the others here.
 */
namespace Hearthline.Content;

public static partial class SceneryCatalog
{
    /// <summary>
    /// Each read builds the list afresh. NeonSign and Sagebrush give no numbers, which leaves those
    /// values to SceneryKind.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, SceneryKind>> RoadsideKinds =>
        [
            new("GasPump", new(RoadsidePropModels.GasPump, RoadsideColours.Cherry, 1.0f, 0.7f)),
            new("RoadSign", new(RoadsidePropModels.RoadSign, RoadsideColours.Cherry, 0.4f, 0.4f)),
            new("Billboard", new(RoadsidePropModels.Billboard, RoadsideColours.Cherry, 4.0f, 0.4f)),
            new("NeonSign", new(RoadsidePropModels.NeonSign, RoadsideColours.DinerMint)),
            new("Pickup", new(RoadsidePropModels.Pickup, Palette.Blue, 1.9f, 4.6f)),
            new("Sagebrush", new(RoadsidePropModels.Sagebrush, RoadsideColours.Sage)),
            new("PumpCanopy", new(RoadsidePropModels.PumpCanopy, RoadsideColours.Cherry, 0.3f, 0.3f)),
            new("CityFacade", new(DowntownPropModels.CityFacade, DowntownColours.BrickRed, 8f, 4f)),
            new("MetroEntrance", new(DowntownPropModels.MetroEntrance, Palette.Green, 2.4f, 3.6f)),
            new("NewsStand", new(DowntownPropModels.NewsStand, Palette.Green, 1.8f, 1.2f)),
            new("TrafficLight", new(DowntownPropModels.TrafficLight, DowntownColours.Soot, 0.3f, 0.3f)),
        ];
}
