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

    /// <summary>The floor's diagonal, with this much of the street round it.</summary>
    private const float FloorMargin = 1.1f;

    public static string[] Names(string prefix) => [$"{prefix}-view", $"{prefix}-floor"];

    /// <summary>Call it inside <see cref="Isolation"/>; it opens a window of its own. Returns the pictures saved.</summary>
    /// <param name="setUp">Runs once the restaurant stands, to bring up what the pictures should show.</param>
    public static int Take(RunOptions options, string folder, string[] names, Action<GameSession>? setUp = null)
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
        setUp?.Invoke(session);

        using var photographer = new Photographer();
        int saved = 0;
        foreach (string name in names)
        {
            if (name.EndsWith("-floor", StringComparison.Ordinal))
                FrameTheFloor(session);
            string path = Path.Combine(folder, name + ".png");
            photographer.Save(session.World, path);
            TextFitReport.Write(session.World, name);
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
        (camera.Owner.Position, camera.Size) = FloorFrame(GameState.Manager);
    }

    /// <summary>
    /// Where the camera looks, and how much it takes in, to show a restaurant's whole walkable floor: the first
    /// restaurant's frame is set by eye, every other one is framed round its floor.
    /// </summary>
    private static (Vector3 Focus, float Size) FloorFrame(GameManager? manager)
    {
        if (manager is not { CurStage: { } stage } || manager.StageId == 0)
            return (FloorFocus, FloorSize);
        Vector2[] corners = [.. stage.navMeshSurface?.Floors.SelectMany(floor => floor.Outline) ?? []];
        if (corners.Length == 0)
            return (FloorFocus, FloorSize);
        var min = new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y));
        var max = new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y));
        Vector2 middle = (min + max) / 2f;
        float size = Math.Max(FloorSize, (max - min).Length() * FloorMargin / 2f);
        return (new Vector3(middle.X, 0f, middle.Y), size);
    }
}
