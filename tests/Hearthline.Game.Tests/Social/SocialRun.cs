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
    )
    {
        string kept = Directory.CreateTempSubdirectory("hearthline-social-").FullName;
        TestApp.Run(
            app =>
            {
                app.World.Clock.SetUtcNow(startAt);
                if (pages is not null)
                    app.World.World.Assets.Register(SocialLinks.ResourcePath, () => pages);
                app.Start();
                GameManager game =
                    app.Find<GameManager>() ?? throw new InvalidOperationException(string.Join('\n', app.World.Logged));
                app.World.RunUntil(() => !game.isLoading);
                body(app, game);
                app.World.World.Quit();
                foreach (string file in Directory.GetFiles(from ?? app.World.DataFolder))
                {
                    if (!file.EndsWith(".lock", StringComparison.Ordinal))
                        File.Copy(file, Path.Combine(kept, Path.GetFileName(file)), overwrite: true);
                }
            },
            dataFolder: from
        );
        return kept;
    }
}
