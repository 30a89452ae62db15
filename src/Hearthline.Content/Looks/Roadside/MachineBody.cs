namespace Hearthline.Content;

/// <summary>
/// The common footprint of the diner's and the chicken shop's machines, as the first restaurant's have it: a cabinet
/// at the back whose top is the deck, and the stand for the stock at the front.
/// </summary>
internal static class MachineBody
{
    public const float Deck = Joinery.WorktopHeight;
    public const float Depth = 1.74f;
    public const float Z = (MachineModels.Depth - Depth) / 2;

    public static void Lay(Shape s, StationLook look)
    {
        s.Cabinet(look, MachineModels.Width, Depth).At(0, 0, Z);
        s.Stand(look, 1.6f, 0.84f, MachineModels.StockPlace.Y).At(MachineModels.StockPlace.WithY(0));
    }
}
