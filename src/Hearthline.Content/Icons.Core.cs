/*
 * Adds two icons through Named, which enters them in the shared registry.
 */
namespace Hearthline.Content;

// The stage curtain's emblems.
public static partial class Icons
{
    public static readonly Sprite CurtainEmblem = Named("curtain-emblem");
    public static readonly Sprite CurtainEmblemEvent = Named("curtain-emblem-event");
}
