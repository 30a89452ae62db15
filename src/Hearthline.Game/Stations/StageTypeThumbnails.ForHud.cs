namespace Hearthline;

/// <summary>The pictures of a grade's looks, one per appearance type.</summary>
public readonly record struct StageTypeThumbnails(Sprite[] typeSprites);
