namespace Hearthline.Engine;

/// <summary>The icon of the same name without its colours, for what is disabled or locked.</summary>
public sealed record GreySprite(string Name) : Sprite(Name);
