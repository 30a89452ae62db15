namespace Hearthline.Playtest;

/// <summary>One subject of the gallery. Every class derived from this is found and drawn; nothing lists them.</summary>
public abstract class GalleryPage
{
    public abstract void Draw(Studio studio);
}
