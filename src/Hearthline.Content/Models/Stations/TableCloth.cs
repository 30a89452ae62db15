namespace Hearthline.Content;

/// <summary>How the squares of a first-grade table's cloth are coloured.</summary>
public enum ClothPattern
{
    /// <summary>Checks of the two colours, with their blend where the bands cross.</summary>
    Gingham,

    /// <summary>Bands of the two colours in turn.</summary>
    Stripes,

    /// <summary>The ground inside a hem of the weave.</summary>
    Hemmed,
}

/// <summary>The cloth laid corner-on over a table of the first grade, which is all that dresses its plain top.</summary>
/// <param name="Ground">The cloth's main colour.</param>
/// <param name="Weave">The colour of its checks, bands or hem.</param>
public sealed record TableCloth(ClothPattern Pattern, Color Ground, Color Weave)
{
    /// <summary>The first restaurant's red and white checks.</summary>
    public static readonly TableCloth RedGingham = new(ClothPattern.Gingham, Palette.Red, Palette.White);
}
