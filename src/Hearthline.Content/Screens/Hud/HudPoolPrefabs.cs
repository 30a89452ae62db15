namespace Hearthline.Content;

/// <summary>What the HUD lends from the pools: rows of its popup lists and icons that fly across it.</summary>
public static class HudPoolPrefabs
{
    private const float FlyingStarSize = 56f;

    /// <summary>A pooled row of a popup list, by kind.</summary>
    public static SceneObject UIPrefab(UIPrefab kind)
    {
        switch (kind)
        {
            case Hearthline.UIPrefab.PhoneOrderFormView:
                return PhoneOrderScreen.Line();
            case Hearthline.UIPrefab.QuestFormViewForSkin:
                return SkinShopScreen.QuestRow();
            default:
                return EventStageScreen.QuestRow(kind);
        }
    }

    /// <summary>A pooled icon that flies across the HUD, by kind: a star of experience.</summary>
    public static SceneObject UIEffect(UIEffectType kind)
    {
        var root = new RectObject(kind.ToString()) { Size = new Vector2(FlyingStarSize, FlyingStarSize) };
        (root.AnchorMin, root.AnchorMax, root.Pivot) = (Anchor.Center, Anchor.Center, Anchor.Center);
        root.IgnoresLayout = true;
        root.Add(new Image { Sprite = Icons.Star });
        root.Add(new CanvasGroup { BlocksPointer = false });
        root.SetActive(false);
        return root;
    }
}
