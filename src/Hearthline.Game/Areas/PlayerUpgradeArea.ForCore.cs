namespace Hearthline;

/// <summary>The spot in the player's office that opens the player's upgrade panel.</summary>
public partial class PlayerUpgradeArea : Component; // TODO(#6)
