namespace Hearthline.Content;

/// <summary>The game scene's interface: the HUD with its popups, and the guide. Each method returns a new hidden tree.</summary>
public static class HudPrefabs
{
    /// <summary>The HUD canvas: the root carries the <see cref="UIManager"/>.</summary>
    public static SceneObject Hud()
    {
        // TODO(#5): the currencies, the star gauge, the side buttons, the popups.
        RectObject canvas = Ui.Canvas(nameof(UIManager));
        SceneObject guard = canvas.AddChild(new SceneObject("AdScreenGuard"), active: false);
        canvas.Add(new UIManager { PopupView = canvas.AddChild("Popups").Add(new PopupView()), adScreenGuard = guard });
        return canvas;
    }

    /// <summary>The guide of the first restaurant: the root carries the <see cref="GuideManager"/>.</summary>
    public static SceneObject Guide()
    {
        // TODO(#5): the banner and the arrow.
        var root = new SceneObject(nameof(GuideManager));
        root.Add(new GuideManager());
        return root;
    }

    /// <summary>A pooled guide arrow.</summary>
    public static SceneObject GuideArrow() => new(nameof(GuideArrow)); // TODO(#5)
}
