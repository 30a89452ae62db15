namespace Hearthline.Engine;

/// <summary>A picture, known by name so that rules can pass it round without a window. The host draws it.</summary>
/// <param name="Name">For a plain sprite, the icon "icons/Name.svg".</param>
public record Sprite(string Name);
