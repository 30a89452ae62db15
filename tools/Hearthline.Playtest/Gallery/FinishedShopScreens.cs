namespace Hearthline.Playtest;

/// <summary>
/// The pages that picture screens over the finished first restaurant: each wanted screen in a fresh copy of the game,
/// brought up once the camera is back with the player.
/// </summary>
public static class FinishedShopScreens
{
    /// <summary>The longest wait for the camera to come back from what a finished restaurant shows on arrival.</summary>
    private const float MostWaitSeconds = 15f;

    /// <summary>
    /// Pictures each of <paramref name="shots"/> the studio wants; <paramref name="take"/> is handed the prepared
    /// save, the folder and the name, and answers how many pictures it took.
    /// </summary>
    public static void Draw(Studio studio, string[] shots, Func<RunOptions, string, string, int> take)
    {
        if (!shots.Any(studio.Wants))
            return;
        studio.CloseWindow();
        foreach (string name in shots)
        {
            if (!studio.Wants(name) || RestaurantsPage.Prepare(studio, 0, name, finished: true) is not { } options)
                continue;
            studio.Count(take(options, studio.Folder, name));
        }
    }

    /// <summary>
    /// Pictures one screen in the copy of the game that this runs in: once the camera is back, <paramref name="setUp"/>
    /// brings the screen up, and the picture is taken after <paramref name="settleSeconds"/> more. Call it inside the
    /// copy, with the step made there, so that only the name and the options cross into it.
    /// </summary>
    public static int Take(
        RunOptions options,
        string folder,
        string name,
        string what,
        Action<GameSession> setUp,
        float settleSeconds = 0f
    ) =>
        GameShots.Take(
            options,
            folder,
            [name],
            session =>
            {
                AwaitTheCamera(session, what);
                setUp(session);
                Settle(session, settleSeconds);
            }
        );

    /// <summary>
    /// A popup waits while the camera shows something; the pictures are taken once it is back with the player, or as
    /// they stand after the longest wait, said as <paramref name="what"/> are pictured.
    /// </summary>
    public static void AwaitTheCamera(GameSession session, string what)
    {
        for (float waited = 0f; Singletons.followCamera is { IsEnableFocus: false }; waited += session.FrameSeconds)
        {
            if (waited > MostWaitSeconds)
            {
                Console.Error.WriteLine($"The camera is still busy, so {what} are pictured as they stand.");
                return;
            }
            session.Step();
        }
    }

    /// <summary>Plays on for the given time, for what slides or springs open to stand still.</summary>
    public static void Settle(GameSession session, float seconds)
    {
        for (float settled = 0f; settled < seconds; settled += session.FrameSeconds)
            session.Step();
    }
}
