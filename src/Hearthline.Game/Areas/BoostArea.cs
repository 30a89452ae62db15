namespace Hearthline;

/// <summary>A rewarded floor object that offers a speed or capacity boost.</summary>
public class BoostArea : Component
{
    /// <summary>The range of vehicle kinds that a speed boost may offer.</summary>
    public int ItemKindRange { get; set; } // TODO(#9)
}
