namespace Hearthline.Content;

/// <summary>A wad of bills. It is modelled in greys, which each purse's material tints.</summary>
public static class MoneyModels
{
    public const float Length = 0.56f;
    public const float Height = 0.1f;
    public const float Width = 0.32f;

    private static readonly Color Paper = new(0.86f, 0.86f, 0.84f);
    private static readonly Color Print = new(0.58f, 0.58f, 0.56f);

    public static readonly Model Bill = Wad(Outlines.Circle(0.085f, 8));
    public static readonly Model FairBill = Wad(Outlines.Star(0.11f, 0.055f));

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

    private static Model Wad((float X, float Y)[] seal) =>
        new(
            s =>
            {
                const float top = Height - 0.012f;
                s.Box(Length, top, Width, Paper, bevel: 0).On(0, 0, 0).FadeTo(Print);
                s.Quad(Length - 0.07f, Width - 0.07f, Color.White).At(0, top + 0.003f, 0);
                s.Quad(Length - 0.12f, Width - 0.12f, Paper).At(0, top + 0.006f, 0);
                s.Flat(seal, Print).At(0, top + 0.009f, 0);
            },
            nameof(Bill)
        );
}
