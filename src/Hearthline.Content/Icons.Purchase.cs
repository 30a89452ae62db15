namespace Hearthline.Content;

// The pictures of buying: the confirm dialog's bag and the daily pack's box.
public static partial class Icons
{
    public static readonly Sprite StoreConfirm = Named("store-confirm");
    public static readonly Sprite StoreDailyPack = Named("store-daily-pack");
}
