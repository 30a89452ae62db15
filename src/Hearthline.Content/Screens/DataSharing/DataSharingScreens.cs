namespace Hearthline.Content;

/// <summary>
/// The two popups of the data-sharing offer: what sharing is for, with its links, and the note on public web data that
/// the first link opens. The consent itself is given outside the game's screens, so the popup asks for no answer and
/// promises no gift for one.
/// </summary>
public static class DataSharingScreens
{
    public const string TitleKey = "DATA_SHARING_TITLE";
    public const string BodyKey = "DATA_SHARING_BODY";
    public const string LinksKey = "DATA_SHARING_LINKS";
    public const string PublicTitleKey = "DATA_SHARING_PUBLIC_TITLE";
    public const string PublicBodyKey = "DATA_SHARING_PUBLIC_BODY";

    private const float PictureSize = 120f;

    public sealed record Parts(PopupEntry Permission, PopupEntry PublicWebData);

    public static Parts Build(RectObject canvas)
    {
        RectObject layer = canvas.PopupLayer("Data sharing");
        return new Parts(Permission(layer), PublicWebData(layer));
    }

    private static PopupEntry Permission(RectObject layer)
    {
        PopupParts popup = layer.Popup(
            TitleKey,
            Palette.Ad,
            onClose: () => Singletons.uiManager.BrightDataPermissionPopupClose()
        );
        popup.Body.Icon(Icons.Share, PictureSize);
        popup.Body.Label(TextStyle.Body).Says(BodyKey).Wrapped();
        popup
            .Body.Label(TextStyle.Body with { Color = Palette.Ad })
            .Wrapped()
            .With(new BrightDataTMPLink { TextKey = LinksKey });
        return new PopupEntry(popup.Root, popup.Close.Owner);
    }

    private static PopupEntry PublicWebData(RectObject layer)
    {
        PopupParts popup = layer.Popup(
            PublicTitleKey,
            Palette.Ad,
            onClose: () => Singletons.uiManager.BrightDataPublicWebDataPopupClose()
        );
        popup.Body.Icon(Icons.Info, PictureSize);
        popup.Body.Label(TextStyle.Body).Says(PublicBodyKey).Wrapped();
        return new PopupEntry(popup.Root, popup.Close.Owner);
    }
}
