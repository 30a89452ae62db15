namespace Hearthline.Content;

public static partial class SceneryCatalog
{
    private static IEnumerable<KeyValuePair<string, SceneryKind>> CoastKinds =>
        [
            new("Saguaro", new(CoastPropModels.Saguaro, CoastColours.Cactus, 0.7f, 0.7f)),
            new("BarrelCactus", new(CoastPropModels.BarrelCactus, CoastColours.Cactus, 0.7f, 0.7f)),
            new("ClayPot", new(CoastPropModels.ClayPot, CoastColours.Turquoise, 0.6f, 0.6f)),
            new("Blanket", new(CoastPropModels.Blanket, CoastColours.Terracotta, 1.6f, 0.3f)),
            new("Rocks", new(CoastPropModels.Rocks, CoastColours.Sandstone, 1.4f, 1.0f)),
            new("WaterTower", new(CoastPropModels.WaterTower, CoastColours.Turquoise, 2.6f, 2.6f)),
            new("AdobeArch", new(CoastPropModels.Arch, CoastColours.Turquoise)),
        ];
}
