namespace Hearthline.Content;

// Sharing: our pages on three kinds of network (a channel of videos, short videos, photos), the follow-us button and
// the invite. Our own plain pictures, in our own colours: a television, a phone whose films are swiped, a box camera.
public static partial class Icons
{
    public static readonly Sprite SocialVideo = Named("social-video");
    public static readonly Sprite SocialShorts = Named("social-shorts");
    public static readonly Sprite SocialPhotos = Named("social-photos");
    public static readonly Sprite SocialFollow = Named("social-follow");
    public static readonly Sprite SocialInvite = Named("social-invite");
}
