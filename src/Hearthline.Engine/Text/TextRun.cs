namespace Hearthline.Engine;

/// <summary>A stretch of a label's raw text that is drawn in one way, or one inline sprite.</summary>
/// <param name="Range">Its place in the raw text; line breaks stay in it.</param>
/// <param name="Size">The font size, before any shrinking.</param>
/// <param name="Color">Null for the label's own.</param>
/// <param name="Sprite">The number in a sprite tag, or -1 for text.</param>
/// <param name="Link">Where the id of the link round it stands in the raw text.</param>
public readonly record struct TextRun(Range Range, float Size, Color? Color, int Sprite, Range? Link)
{
    public bool IsSprite => Sprite >= 0;
}
