using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>The tutorials' overlay: a light dim over the lower screen and a bobbing hand above everything.</summary>
internal static class TutorialOverlay
{
    private const float HandSize = 112f;

    public static TutorialView Build(RectObject canvas)
    {
        RectObject layer = canvas
            .Layer("Tutorial")
            .With(new Canvas { SortOrder = SortOrders.Popups + TutorialManager.SortingOrder });
        layer.Add(new CanvasGroup { BlocksPointer = false });
        RectObject dim = layer.Layer("Dim").Backed(Theme.Shadow);
        Image hand = layer.Icon(Icons.Hand, HandSize).Named("Hand");
        hand.Rect.IgnoresLayout = true;
        hand.Rect.Pivot = Anchor.Top;
        // Over the dim stands the control a step lifts above it; the hand points from above both.
        hand.Rect.Add(new Canvas { SortOrder = SortOrders.Popups + TutorialManager.SortingOrder + 2 });
        TutorialView view = layer.Add(new TutorialView { RTF_BG = dim, RTF_Hands = hand.Rect });
        layer.SetActive(false);
        return view;
    }
}
