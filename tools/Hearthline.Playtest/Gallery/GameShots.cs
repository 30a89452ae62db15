namespace Hearthline.Playtest;

/// <summary>Pictures of the game scene as it stands in a data folder: the player's view, and the whole floor.</summary>
public static class GameShots
{
    /// <summary>Game seconds after loading, so that the camera has settled and the HUD has come in.</summary>
    private const float SettleSeconds = 2f;

    /// <summary>How long after loading the restaurant may take to stand.</summary>
    private const float MostWaitSeconds = 10f;

    /// <summary>Wide enough for the whole first restaurant at the game's angle.</summary>
    private const int FloorWidth = 1800;

    private const float FloorSize = 23f;
    private static readonly Vector3 FloorFocus = new(2f, 0f, 6f);

    public static string[] Names(string prefix) => [$"{prefix}-view", $"{prefix}-floor"];

    /// <summary>Call it inside <see cref="Isolation"/>; it opens a window of its own. Returns the pictures saved.</summary>
    public static int Take(RunOptions options, string folder, string[] names)
    {
        using var session = new GameSession(options);
        var game = new GameState();
        bool isStarted = session.Start();
        for (
            float waited = 0f;
            isStarted && !game.IsPlaying && waited < MostWaitSeconds;
            waited += session.FrameSeconds
        )
            session.Step();
        if (!game.IsPlaying)
        {
            Console.Error.WriteLine($"The game scene shows no restaurant, so there is no {string.Join(", ", names)}.");
            return 0;
        }
        for (float settled = 0f; settled < SettleSeconds; settled += session.FrameSeconds)
            session.Step();

        using var photographer = new Photographer();
        int saved = 0;
        foreach (string name in names)
        {
            if (name.EndsWith("-floor", StringComparison.Ordinal))
                FrameTheFloor(session);
            string path = Path.Combine(folder, name + ".png");
            photographer.Save(session.World, path);
            Console.Error.WriteLine(path);
            saved++;
        }
        return saved;
    }

    /// <summary>Widens the screen and the main camera over the whole floor, after the last frame so nothing moves it back.</summary>
    private static void FrameTheFloor(GameSession session)
    {
        Screen.RequestResolution(FloorWidth, Screen.ReferenceHeight);
        session.Step();
        if (Camera.Main is not { } camera)
            return;
        camera.Size = FloorSize;
        camera.Owner.Position = FloorFocus;
    }
}
