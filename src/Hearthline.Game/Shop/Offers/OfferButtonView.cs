namespace Hearthline;

/// <summary>The HUD's buttons back to running offers, one group per family of products.</summary>
public sealed class OfferButtonView : Component
{
    /// <summary>Shows the product's group, with its discount, bound to the product's popup.</summary>
    public void Open(EProductName product)
    {
        // TODO(#10)
    }

    /// <summary>Hides the product's group.</summary>
    public void Close(EProductName product)
    {
        // TODO(#10)
    }
}
