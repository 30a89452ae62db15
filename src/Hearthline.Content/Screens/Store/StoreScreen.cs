namespace Hearthline.Content;

/// <summary>The store: its pages of product cards, and the HUD's store button that opens it.</summary>
public static class StoreScreen
{
    /// <summary>What the HUD wires: the screen and, on its first page, the slot of the reward ladder's card.</summary>
    public sealed record Parts(RectObject Root, RectObject LadderSlot);

    public static Parts Build(RectObject canvas)
    {
        // TODO(#10): the store's pages.
        RectObject root = canvas.Layer("Store");
        RectObject ladder = root.Slot(name: "Ladder");
        root.SetActive(false);
        return new Parts(root, ladder);
    }
}
