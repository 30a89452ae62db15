namespace Hearthline.Content;

/// <summary>
/// A banded bundle of bills, as it lies in a cash pile. It is modelled in greys, which each purse's material tints.
/// The bundle's footprint is its place in the pile's layer, so neighbours meet edge to edge; and it is thin, for a
/// full pile stands 38 bundles high and must stay well below a person's height, not grow into a wall.
/// </summary>
public static class MoneyModels
{
    /// <summary>Along X: two bundles side by side make a layer's width.</summary>
    public const float Length = 0.56f;

    /// <summary>The step from one layer to the next.</summary>
    public const float Height = 0.028f;

    /// <summary>Along Z: four bundles in a row make a layer's depth.</summary>
    public const float Width = 0.32f;

    // A hairline between neighbours shows each bundle as a bundle, not the layer as one slab.
    private const float Gap = 0.014f;

    // The band stands a little proud of the notes it holds: it wraps round their sides, and the print on the top
    // lies in the step between the notes' top and the band's.
    private const float BandWidth = 0.11f;
    private const float BandLap = 0.006f;
    private const float BandRise = 0.008f;
    private const float PrintLift = 0.002f;

    private const float PanelInset = 0.045f;
    private const float SealInner = 0.6f;

    private static readonly Color Paper = new(0.78f, 0.78f, 0.76f);
    private static readonly Color PaperEdge = new(0.7f, 0.7f, 0.68f);
    private static readonly Color Panel = new(0.85f, 0.85f, 0.83f);
    private static readonly Color Print = new(0.56f, 0.56f, 0.54f);
    private static readonly Color Band = new(0.98f, 0.98f, 0.96f);
    private static readonly Color BandEdge = new(0.84f, 0.84f, 0.82f);

    /// <summary>An oval portrait at each end.</summary>
    public static readonly Model Bill = Wad(Outlines.Circle(0.07f, 8), ovalDepth: 1.3f);

    /// <summary>The event's bills carry a star at each end.</summary>
    public static readonly Model FairBill = Wad(Outlines.Star(0.085f, 0.042f), ovalDepth: 1f);

    public static readonly Material Green = Tinted(0xA6FF78);
    public static readonly Material Blue = Tinted(0x86CCFF);
    public static readonly Material Purple = Tinted(0xE3A0FF);
    public static readonly Material Orange = Tinted(0xFFC95C);

    /// <summary>The shapes and colours of money, by purse: the event stage's bills are star-sealed.</summary>
    public static MeshStorage Meshes() =>
        new() { Meshes = { [MeshId.MainMoney] = Bill.Mesh, [MeshId.EventMoney] = FairBill.Mesh } };

    public static MaterialStorage Materials() =>
        new()
        {
            Materials =
            {
                [MaterialId.Money_0] = Green,
                [MaterialId.Money_1] = Blue,
                [MaterialId.Money_2] = Purple,
                [MaterialId.Money_1000] = Orange,
            },
        };

    private static Material Tinted(uint rgb) => new() { Tint = Color.Hex(rgb), Glow = 0.15f };

    private static Model Wad((float X, float Y)[] seal, float ovalDepth) =>
        new(
            s =>
            {
                const float notes = Height - BandRise;
                const float length = Length - Gap;
                const float width = Width - Gap;
                s.Box(length, notes, width, Paper, bevel: 0).On(0, 0, 0).FadeTo(PaperEdge);
                s.Box(BandWidth, Height, width + 2 * BandLap, Band, bevel: 0).On(0, 0, 0).FadeTo(BandEdge);

                // Each end, from the band to the edge: a pale panel inside a printed border, and the seal on it.
                const float endLength = (length - BandWidth) / 2;
                Shape end = s.Group().At((BandWidth + endLength) / 2, notes, 0).MirrorX();
                end.Quad(endLength - PanelInset, width - PanelInset * 1.4f, Panel).At(0, PrintLift, 0);
                end.Flat(seal, Print).Scale(1, 1, ovalDepth).At(0, 2 * PrintLift, 0);
                end.Flat(seal, Panel).Scale(SealInner, 1, SealInner * ovalDepth).At(0, 3 * PrintLift, 0);
            },
            nameof(Bill)
        );
}
