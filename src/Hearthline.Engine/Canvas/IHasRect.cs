namespace Hearthline.Engine;

/// <summary>A rectangle or a part of one, so that building code can place either.</summary>
public interface IHasRect
{
    RectObject Rect { get; }
}
