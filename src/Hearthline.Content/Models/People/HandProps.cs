namespace Hearthline.Content;

/// <summary>Things held in the right hand, whose arm hangs along -Y, and things carried in both.</summary>
public static class HandProps
{
    public static readonly Model Phone = new(s =>
    {
        s.Box(0.06f, 0.36f, 0.2f, Palette.Accent, bevel: 0.025f).Turn(0, 0, 48).At(0.09f, -0.02f, 0.05f);
        s.Box(0.066f, 0.27f, 0.14f, Palette.Sky, bevel: 0).Turn(0, 0, 48).At(0.09f, -0.02f, 0.05f).Glow(0.7f);
    });

    public static readonly Model Fork = new(s =>
    {
        s.Box(0.03f, 0.025f, 0.2f, Palette.Steel, bevel: 0).At(0, -0.03f, 0.1f);
        s.Blob(0.07f, Palette.Crust).At(0, -0.03f, 0.21f);
    });

    public static readonly Model Sponge = new(s => s.Box(0.22f, 0.18f, 0.08f, Palette.Yellow).At(0, -0.05f, -0.07f));

    /// <summary>The estate agent's little house, for <see cref="Person.CarryAnchor"/>.</summary>
    public static readonly Model ModelHouse = new(s =>
    {
        s.Box(0.5f, 0.04f, 0.36f, Palette.Grass, bevel: 0.015f).On(0, 0, 0.08f);
        s.Box(0.3f, 0.18f, 0.22f, Palette.Cream, bevel: 0).On(0, 0.04f, 0.08f);
        s.Extrude([(-0.2f, 0), (0.2f, 0), (0, 0.15f)], 0.28f, Palette.Accent).On(0, 0.21f, 0.08f);
        s.Decal(Outlines.Rectangle(0.07f, 0.12f), Palette.Blue).On(0, 0.04f, 0.193f);
    });
}
