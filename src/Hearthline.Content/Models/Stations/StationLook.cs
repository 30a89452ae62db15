using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The pattern on a station's sides.</summary>
public enum Motif
{
    Planks,
    Stripes,
    Checks,
    Dots,
    Panels,
    Diamonds,
    Stars,
}

/// <summary>
/// One look of one grade. All stations share these, so that a player can furnish a room to match; only a restaurant's
/// first-grade tables are laid in its own colours (see <see cref="TableLooks"/>).
/// </summary>
/// <param name="Main">Bodies and upholstery.</param>
/// <param name="Trim">The pattern on <paramref name="Main"/>.</param>
/// <param name="Top">Worktops and table tops.</param>
/// <param name="Frame">Legs, rails and plinths.</param>
public sealed record StationLook(string Name, int Grade, Motif Motif, Color Main, Color Trim, Color Top, Color Frame)
{
    public static readonly StationLook Rustic = new(
        nameof(Rustic),
        0,
        Motif.Planks,
        Color.Hex(0xE5593A),
        Color.Hex(0xFF8F5E),
        Color.Hex(0xCF8645),
        DarkWood
    );
    public static readonly StationLook Diner = new(nameof(Diner), 1, Motif.Stripes, Red, White, White, DarkSteel);
    public static readonly StationLook Seaside = new(nameof(Seaside), 1, Motif.Checks, Teal, White, Cream, Wood);
    public static readonly StationLook Candy = new(
        nameof(Candy),
        1,
        Motif.Dots,
        Jewel,
        Cream,
        Color.Hex(0xFFE3EC),
        Purple
    )
    {
        IsSpecial = true,
    };
    public static readonly StationLook Bistro = new(nameof(Bistro), 2, Motif.Panels, Blue, Sky, White, Navy);
    public static readonly StationLook Garden = new(nameof(Garden), 2, Motif.Diamonds, Green, Yellow, Cream, Copper);
    public static readonly StationLook Royal = new(
        nameof(Royal),
        2,
        Motif.Stars,
        Color.Hex(0x7B4BD0),
        Star,
        White,
        Gold
    )
    {
        IsSpecial = true,
    };

    /// <summary>The looks of each grade: two plain ones and then the special one.</summary>
    public static IReadOnlyList<StationLook[]> ByGrade { get; } =
    [
        [Rustic],
        [Diner, Seaside, Candy],
        [Bistro, Garden, Royal],
    ];

    public bool IsSpecial { get; private init; }

    /// <summary>The cloth over a table of this look, which only the first grade lays.</summary>
    public TableCloth Cloth { get; init; } = TableCloth.RedGingham;
}
