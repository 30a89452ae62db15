namespace Hearthline;

// What the customers need of the controller.
public sealed partial class GameManager
{
    /// <summary>The camera has shown the first VIP customer once; it never does again.</summary>
    public bool VIPCustomerGuide { get; set; } // TODO(#5): store it with the global values.
}
