namespace Hearthline.Content;

/// <summary>
/// The one product card of the store, the offer popups and the daily pack: its picture, title and what it brings,
/// the price button, the purchased mark and the waiting mark.
/// </summary>
public static class StoreCards
{
    public static IapProductItemView Card(
        RectObject parent,
        EProductName product,
        Sprite picture,
        string titleKey,
        bool autoClose
    )
    {
        // TODO(#10): the card's look.
        RectObject holder = parent.Card().Named(product.ToString());
        return holder.Add(new IapProductItemView { Product = product, IsAutoClose = autoClose });
    }
}
