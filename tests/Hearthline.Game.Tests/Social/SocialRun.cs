namespace Hearthline.Tests;

/// <summary>
/// The whole game for the ladder and the sharing offers: a clock the test sets, the addresses of our pages when the
/// test gives them (as shipped there are none), and a data folder that the next run may start from.
/// </summary>
internal static class SocialRun
{
    /// <summary>Test pages of our own: every one an https address.</summary>
    public static readonly SocialLinks.Addresses Pages = new()
    {
        VideoChannel = "https://example.com/video",
        ShortVideos = "https://example.com/shorts",
        Photos = "https://example.com/photos",
        InviteLink = "https://example.com/invite",
    };

    public static readonly DateTimeOffset Morning = new(2026, 3, 3, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Plays until the first restaurant is playable, runs the body, then quits, which saves.</summary>
    /// <returns>A copy of the data folder as the run left it.</returns>
    public static string Play(
        Action<TestApp, GameManager> body,
        DateTimeOffset startAt,
        string? from = null,
        SocialLinks.Addresses? pages = null
    ) =>
        GameRun.Play(
            body,
            from,
            startAt,
            pages is null ? null : app => app.World.World.Assets.Register(SocialLinks.ResourcePath, () => pages)
        );
}
