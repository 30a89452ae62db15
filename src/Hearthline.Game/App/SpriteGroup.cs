namespace Quorvel.Core;

/// <summary>A group of pictures, such as the skins' thumbnails. A sprite is only a name, so there is nothing to unload.</summary>
public sealed class SpriteGroup : AssetGroupBase<Sprite>
{
    protected override string NameOf(Sprite asset) => asset.Name;
}
