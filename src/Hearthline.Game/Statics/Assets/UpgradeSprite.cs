namespace Hearthline;

/// <summary>The two icons on an upgrade zone.</summary>
public readonly record struct UpgradeSprite(Sprite? upgrade0, Sprite? upgrade1);
