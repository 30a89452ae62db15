namespace Hearthline;

/// <summary>The daily pack's offer popup: opening it shows the pack's own screen, and a purchase there is applied.</summary>
public sealed class VIPPackSubscriptionPopupView : Component
{
    /// <summary>The product applied when the pack is bought from the popup.</summary>
    public EProductName ProductName { get; init; } = EProductName.prmpackweekly;

    /// <summary>Called by the popup container as the popup opens.</summary>
    public void Open()
    {
        // TODO(#10)
    }
}
