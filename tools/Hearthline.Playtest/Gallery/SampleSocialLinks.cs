namespace Hearthline.Playtest;

/// <summary>
/// As shipped no page is set, and the follow and invite popups offer nothing; pictured or played, they are given the
/// pages of a build that has them.
/// </summary>
public static class SampleSocialLinks
{
    public static void Register() =>
        World.Current.Assets.Register(
            SocialLinks.ResourcePath,
            () =>
                new SocialLinks.Addresses
                {
                    VideoChannel = "https://example.com/videos",
                    ShortVideos = "https://example.com/shorts",
                    Photos = "https://example.com/photos",
                    InviteLink = "https://example.com/invite",
                }
        );
}
