using Quorvel.Util;

namespace Hearthline.Content;

/// <summary>The two waits: a cream cover with the game's badge, and a pizza that spins over a light dim.</summary>
public static class LoadingOverlay
{
    public static SimpleLoadingSettings Settings =>
        new()
        {
            FullOfScreenInfo = new() { DimdColor = Palette.Panel, Thumbnail = Icons.App },
            PartsOfScreenInfo = new() { DimdColor = Theme.Shadow, LoadingIcon = Icons.Pizza },
        };

    public static SceneObject Build()
    {
        RectObject canvas = Ui.Canvas("Loading", SortOrders.Loading);
        return canvas.With(
            new SimpleLoadingView
            {
                FullOfScreen = Overlay(canvas, "Full", pictureSize: 256f),
                PartsOfScreen = Overlay(canvas, "Parts", pictureSize: 128f),
            }
        );
    }

    private static SimpleLoadingView.ScreenInfo Overlay(RectObject canvas, string name, float pictureSize)
    {
        RectObject dim = canvas.Dim(name);
        return new(dim, dim.Add(new CanvasGroup()), dim.Require<Image>(), dim.Icon(null, pictureSize));
    }
}
