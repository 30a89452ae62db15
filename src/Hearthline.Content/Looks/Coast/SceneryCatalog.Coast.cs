/*
 * Lists the desert, beach and harbour props for the scenery catalogue, each under a text key with
 * the method that builds it and the colour to pass to that method. Nothing is modelled here: an
 * entry only holds a delegate, which runs when someone calls it with a Shape. The list is built
 * anew on each read.
 */
namespace Hearthline.Content;

public static partial class SceneryCatalog
{
    /// <summary>
    /// Keys are plain strings, so renaming a model method leaves them unchanged; AdobeArch already
    /// differs from its method, Arch. The two closing numbers follow the model's size and need
    /// checking when it changes: Net's 1.9 is its top rail's width, and Lighthouse's 2.4 is twice
    /// the tower's 1.2 base radius. AdobeArch and Boat leave them to SceneryKind's defaults.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, SceneryKind>> CoastKinds =>
        [
            new("Saguaro", new(CoastPropModels.Saguaro, CoastColours.Cactus, 0.7f, 0.7f)),
            new("BarrelCactus", new(CoastPropModels.BarrelCactus, CoastColours.Cactus, 0.7f, 0.7f)),
            new("ClayPot", new(CoastPropModels.ClayPot, CoastColours.Turquoise, 0.6f, 0.6f)),
            new("Blanket", new(CoastPropModels.Blanket, CoastColours.Terracotta, 1.6f, 0.3f)),
            new("Rocks", new(CoastPropModels.Rocks, CoastColours.Sandstone, 1.4f, 1.0f)),
            new("WaterTower", new(CoastPropModels.WaterTower, CoastColours.Turquoise, 2.6f, 2.6f)),
            new("AdobeArch", new(CoastPropModels.Arch, CoastColours.Turquoise)),
            new("Palm", new(BeachPropModels.Palm, Palette.Leaf, 0.5f, 0.5f)),
            new("DeckChair", new(BeachPropModels.DeckChair, BeachColours.PastelPink, 0.7f, 1.2f)),
            new("Surfboard", new(BeachPropModels.Surfboard, BeachColours.SkyBlue, 0.6f, 0.3f)),
            new("LifeguardTower", new(BeachPropModels.LifeguardTower, BeachColours.SeaMint, 2.1f, 2.1f)),
            new("BeachBall", new(BeachPropModels.BeachBall, BeachColours.Strawberry, 0.5f, 0.5f)),
            new("SandCastle", new(BeachPropModels.SandCastle, BeachColours.Strawberry, 1.2f, 1.2f)),
            new("Bollard", new(HarbourPropModels.Bollard, Palette.Charcoal, 0.5f, 0.5f)),
            new("Buoy", new(HarbourPropModels.Buoy, HarbourColours.SignalRed, 0.8f, 0.8f)),
            new("Net", new(HarbourPropModels.Net, HarbourColours.Rope, 1.9f, 0.3f)),
            new("Anchor", new(HarbourPropModels.Anchor, Palette.Charcoal, 1.2f, 0.4f)),
            new("Boat", new(HarbourPropModels.Boat, HarbourColours.HarbourNavy)),
            new("Lighthouse", new(HarbourPropModels.Lighthouse, HarbourColours.SignalRed, 2.4f, 2.4f)),
            new("GullPost", new(HarbourPropModels.GullPost, HarbourColours.Weathered, 0.4f, 0.4f)),
        ];
}
