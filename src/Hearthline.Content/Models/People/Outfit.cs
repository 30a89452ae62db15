using System.Runtime.CompilerServices;

namespace Hearthline.Content;

public enum HairStyle
{
    Bald,
    Short,
    Quiff,
    Spiky,
    Curly,
    Bob,
    Long,
    Bun,
    Ponytail,
    Pigtails,
}

public enum FacialHair
{
    None,
    Moustache,
    Beard,
}

public enum Eyewear
{
    None,
    Glasses,
    Shades,
}

public enum HatStyle
{
    None,
    Toque,
    Cap,
    PaperCap,
    Beanie,
    Beret,
    SunHat,
    Sombrero,
    TopHat,
    Crown,
    Helmet,
    Headphones,
    Ears,
    Horns,
    Tricorn,
    Pointed,
    Sailor,
}

public enum TopStyle
{
    Tee,
    Jumper,
    Striped,
    Hoodie,
    Suit,
    Dress,
    ChefCoat,
    Dungarees,
}

public enum Accessory
{
    None,
    Neckerchief,
    Scarf,
    BowTie,
    Tie,
    Chain,
    Backpack,
    DeliveryBox,
    Cape,
}

/// <summary>Everything about how a person looks. Make variants with <c>with</c>; equal parts share their meshes.</summary>
public sealed record Outfit
{
    public Color Skin { get; init; } = Complexion.Fair;
    public (HairStyle Style, Color Color) Hair { get; init; } = (HairStyle.Short, Complexion.BrownHair);
    public FacialHair FacialHair { get; init; }
    public Eyewear Eyewear { get; init; }
    public (HatStyle Style, Color Color) Hat { get; init; }
    public (TopStyle Style, Color Color) Top { get; init; } = (TopStyle.Tee, Palette.Blue);

    /// <summary>The second colour of the top and the hat: stripes, buttons, a shirt front, a hatband.</summary>
    public Color Trim { get; init; } = Palette.White;

    public Color Trousers { get; init; } = Palette.Navy;
    public Color Shoes { get; init; } = Palette.White;
    public Color? Apron { get; init; }
    public (Accessory Kind, Color Color) Accessory { get; init; }

    /// <summary>
    /// Each outfit's cloth models, found once: a pooled person dresses anew at every visit, and finding them makes
    /// lookup keys. Models rather than meshes are kept, so that a release of memory can still let unused meshes go.
    /// </summary>
    private static readonly ConditionalWeakTable<Outfit, Model[]> ClothByOutfit = new();

    /// <summary>One model for each of <see cref="Person.Cloth"/>, in the same order.</summary>
    public IReadOnlyList<Model> ClothModels() =>
        ClothByOutfit.GetValue(this, static outfit => outfit.FindClothModels());

    /// <summary>One mesh for each of <see cref="Person.Cloth"/>, in the same order.</summary>
    public Mesh[] ClothMeshes() => [.. ClothModels().Select(model => model.Mesh)];

    /// <summary>Builds its meshes now, at loading, so that the first person to put it on in play does not stall.</summary>
    public void Prepare()
    {
        _ = ClothMeshes();
        _ = HatMesh();
    }

    private Model[] FindClothModels()
    {
        (Model arm, Model leg) = (BodyModels.Arm(this), BodyModels.Leg(this));
        return [BodyModels.Torso(this), HeadModels.Head(this), arm, arm, leg, leg];
    }

    public Mesh? HatMesh() => Hat.Style == HatStyle.None ? null : HatModels.Hat((Hat.Style, Hat.Color, Trim)).Mesh;
}
