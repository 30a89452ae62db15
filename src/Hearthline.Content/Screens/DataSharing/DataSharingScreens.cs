namespace Hearthline.Content;

/// <summary>The two popups of the data-sharing offer: the permission asked, and the note on public web data.</summary>
public static class DataSharingScreens
{
    public sealed record Parts(PopupEntry Permission, PopupEntry PublicWebData);

    public static Parts Build(RectObject canvas)
    {
        // TODO(#9)
        RectObject layer = canvas.PopupLayer("Data sharing");
        PopupParts permission = layer.Popup(null);
        PopupParts publicWebData = layer.Popup(null);
        return new Parts(
            new PopupEntry(permission.Root, permission.Close.Owner),
            new PopupEntry(publicWebData.Root, publicWebData.Close.Owner)
        );
    }
}
