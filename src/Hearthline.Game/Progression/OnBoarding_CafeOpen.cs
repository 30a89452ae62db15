namespace Hearthline;

/// <summary>The sequence that opens the restaurant's door for the first time.</summary>
public class OnBoarding_CafeOpen : Component
{
    /// <summary>True while the opening sequence runs.</summary>
    public static bool isOnBoarding { get; set; } // TODO(#5)
}
