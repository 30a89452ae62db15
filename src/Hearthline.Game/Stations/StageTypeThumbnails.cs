namespace Hearthline;

/// <summary>The pictures of the looks a station offers at one grade, in look order.</summary>
public readonly record struct StageTypeThumbnails(Sprite[] typeSprites);
