namespace Hearthline;

/// <summary>One bonus line of the skin shop's panel.</summary>
public sealed record SkinBonusRow(SceneObject Root, Image Backing, Image Icon, Label Name, Label Value);

/// <summary>A card's short form of a bonus: its picture and value, without its name.</summary>
public sealed record SkinBonusChip(SceneObject Root, Image Backing, Image Icon, Label Value);
