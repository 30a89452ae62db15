/*
 * Maps the prop names used in site plans to what draws them. A lookup goes through Find to Kinds,
 * which reads the registry joined from the parts of SceneryCatalog; the SceneryKind found there
 * turns a colour and a text into a model. The drawing itself is in the model classes, which
 * receive an empty shape to fill. Footprints are written here by hand, apart from the drawing, so
 * a change to a prop's size may need a change in both places.
 */
namespace Hearthline.Content;

/// <summary>A kind of prop: how it is drawn in a colour, with a text, and the floor that it blocks.</summary>
public sealed class SceneryKind(Action<Shape, Color, string> draw, Color usual, float width = 0f, float depth = 0f)
{
    /// <summary>
    /// The look, colour and text together, is the key of the family, so whatever a drawing depends
    /// on has to be in it. The type is written Engine.Model because the method Model below hides
    /// the plain name in expressions.
    /// </summary>
    private readonly Func<(Color Color, string Text), Model> _models = Engine.Model.Family<(Color Color, string Text)>(
        (s, look) => draw(s, look.Color, look.Text),
        "Prop"
    );

    /// <summary>
    /// For props without lettering: wraps the two-argument drawing and drops the text. The compiler
    /// picks between the constructors by the drawing method's parameters, so adding a string
    /// parameter to a model method moves its kind to the other constructor with no change in the
    /// table.
    /// </summary>
    public SceneryKind(Action<Shape, Color> draw, Color usual, float width = 0f, float depth = 0f)
        : this((s, color, _) => draw(s, color), usual, width, depth) { }

    /// <summary>Zero for what hangs on a wall, lies flat or stands where nobody walks.</summary>
    public Vector2 Footprint => new(width, depth);

    /// <summary>
    /// A null colour becomes the usual one before the lookup, so leaving the colour out and passing
    /// the usual colour ask for the same look.
    /// </summary>
    public Model Model(Color? color = null, string text = "") => _models((color ?? usual, text));
}

/// <summary>
/// Every prop that a site plan can name: the first restaurant's street here, each later restaurant's own kinds in its
/// part. All face -Z; wall decor has its back at z = 0.
/// </summary>
public static partial class SceneryCatalog
{
    /// <summary>
    /// Built on the first read and kept in the property's backing field, so later reads share one
    /// registry. A new part's kinds can be found only once the part is listed here, under its own
    /// name.
    /// </summary>
    private static PartRegistry<string, SceneryKind> Registry =>
        field ??= new(
            (nameof(PizzeriaKinds), PizzeriaKinds),
            (nameof(RoadsideKinds), RoadsideKinds),
            (nameof(CoastKinds), CoastKinds),
            (nameof(LodgeKinds), LodgeKinds)
        );

    /// <summary>
    /// Reading this for the first time builds the whole registry, and with it the kinds of the four
    /// parts.
    /// </summary>
    public static IReadOnlyDictionary<string, SceneryKind> Kinds => Registry.Entries;

    /// <summary>Every kind that two parts name.</summary>
    public static IReadOnlyList<string> Clashes => Registry.Clashes;

    /// <summary>
    /// Makes a new dictionary whenever it is read, which the registry does while it is being built.
    /// Entries are set through the indexer, so a name repeated inside this table replaces the
    /// earlier entry without an error. Sizes left out give a zero footprint. Where a size is given
    /// it covers what stands on the floor: Parasol blocks 0.4 by 0.4 for its pole, though its
    /// canopy reaches 1.25 out overhead.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, SceneryKind>> PizzeriaKinds =>
        new Dictionary<string, SceneryKind>
        {
            ["Tree"] = new(PlantModels.Tree, Palette.Leaf),
            ["Pine"] = new(PlantModels.Pine, Palette.DarkLeaf),
            ["Bush"] = new(PlantModels.Bush, Palette.Leaf),
            ["Flowers"] = new(PlantModels.Flowers, Palette.White),
            ["FlowerBox"] = new(PlantModels.FlowerBox, Palette.Red, 1.5f, 0.45f),
            ["FlowerIsland"] = new(PlantModels.FlowerIsland, Palette.Pink),
            ["PottedPlant"] = new(PlantModels.PottedPlant, Palette.Brick, 0.5f, 0.5f),

            ["StreetLamp"] = new(StreetModels.Lamp, Color.Hex(0x3F6F66)),
            ["Bench"] = new(StreetModels.Bench, Palette.Wood, 1.6f, 0.55f),
            ["Hydrant"] = new(StreetModels.Hydrant, Palette.Red),
            ["Manhole"] = new(StreetModels.Manhole, Palette.Slate),
            ["Chalkboard"] = new(StreetModels.Chalkboard, Palette.Wood, 0.7f, 0.5f),
            ["Signpost"] = new(StreetModels.Signpost, Palette.Blue),
            ["Parasol"] = new(StreetModels.Parasol, Palette.Red, 0.4f, 0.4f),
            ["StringLights"] = new(StreetModels.StringLights, Palette.DarkWood),
            ["Pond"] = new(StreetModels.Pond, Palette.Water),
            ["Mat"] = new(StreetModels.Mat, Palette.Red),

            ["Shop"] = new(BuildingModels.Shop, Palette.Teal),
            ["House"] = new(BuildingModels.House, Palette.Brick),

            ["Sacks"] = new(FurnitureModels.Sacks, Palette.Red, 1f, 0.6f),
            ["Crates"] = new(FurnitureModels.Crates, Palette.Tomato, 1.4f, 0.6f),
            ["Sink"] = new(FurnitureModels.Sink, Palette.Teal, 2f, 0.7f),
            ["Bookcase"] = new(FurnitureModels.Bookcase, Palette.Wood, 1.5f, 0.45f),
            ["WaterCooler"] = new(FurnitureModels.WaterCooler, Palette.Water, 0.5f, 0.5f),
            ["Aquarium"] = new(FurnitureModels.Aquarium, Palette.DarkWood, 2f, 0.7f),
            ["Gumballs"] = new(FurnitureModels.Gumballs, Palette.Red, 0.5f, 0.5f),

            ["Window"] = new(WallDecorModels.Window, Palette.Red),
            ["Sign"] = new(WallDecorModels.Sign, Palette.Red),
            ["Landscape"] = new(WallDecorModels.Landscape, Palette.Red),
            ["PizzaPicture"] = new(WallDecorModels.PizzaPicture, Palette.Red),
            ["SodaPicture"] = new(WallDecorModels.SodaPicture, Palette.Red),
            ["Chart"] = new(WallDecorModels.Chart, Palette.Blue),
            ["Menu"] = new(WallDecorModels.Menu, Palette.Red),
            ["Clock"] = new(WallDecorModels.Clock, Palette.Red),
            ["Shelf"] = new(WallDecorModels.Shelf, Palette.Red),
            ["Sconce"] = new(WallDecorModels.Sconce, Palette.Red),

            ["Jukebox"] = new(ShowpieceModels.Jukebox, Palette.Red, 1.1f, 0.7f),
            ["PizzaSign"] = new(ShowpieceModels.PizzaSign, Palette.Red, 0.5f, 0.5f),
            ["Fountain"] = new(ShowpieceModels.Fountain, Palette.Cream, 2.2f, 2.2f),
            ["ChefStatue"] = new(ShowpieceModels.ChefStatue, Palette.Gold, 0.85f, 0.85f),
        };

    /// <exception cref="InvalidDataException">There is no such kind.</exception>
    public static SceneryKind Find(string kind) =>
        Kinds.GetValueOrDefault(kind) ?? throw new InvalidDataException($"There is no prop \"{kind}\".");
}
