namespace Hearthline.Content;

public static partial class SceneryCatalog
{
    private static IEnumerable<KeyValuePair<string, SceneryKind>> RoadsideKinds => [];
}
