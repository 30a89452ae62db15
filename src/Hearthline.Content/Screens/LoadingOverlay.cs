using Quorvel.Util;

namespace Hearthline.Content;

/// <summary>
/// The two waits: a cream cover with the game's badge over turning rays, and a pizza that spins over a light dim.
/// </summary>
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
                FullOfScreen = Overlay(canvas, "Full", pictureSize: 256f, hasRays: true),
                PartsOfScreen = Overlay(canvas, "Parts", pictureSize: 128f, hasRays: false),
            }
        );
    }

    private static SimpleLoadingView.ScreenInfo Overlay(RectObject canvas, string name, float pictureSize, bool hasRays)
    {
        const float RaysShare = 2.2f;
        RectObject dim = canvas.Dim(name);
        // The badge alone on a bare cover looks stopped; the rays turning behind it show that the game is at work.
        if (hasRays)
            dim.Glow(pictureSize * RaysShare);
        return new(dim, dim.Add(new CanvasGroup()), dim.Require<Image>(), dim.Icon(null, pictureSize));
    }
}
