namespace Hearthline;

/// <summary>The colours of a paid column's offer: its title band, the rays behind its badge, the well that holds the
/// badge, and the bar of what the column brings with the lettering on it.</summary>
public sealed record BattlePathOfferLook(Color NameBar, Color Light, Color Head, Color RewardBar, Color FundText);
