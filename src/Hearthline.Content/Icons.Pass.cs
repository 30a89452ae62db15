namespace Hearthline.Content;

// The season pass's icons: its three columns, and the marks of a locked and a claimed reward.
public static partial class Icons
{
    public static readonly Sprite PassFree = Named("pass-free");
    public static readonly Sprite PassManager = Named("pass-manager");
    public static readonly Sprite PassCeo = Named("pass-ceo");
    public static readonly Sprite PassLock = Named("pass-lock");
    public static readonly Sprite PassCheck = Named("pass-check");
}
