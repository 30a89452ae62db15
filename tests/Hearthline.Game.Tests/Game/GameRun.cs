using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>
/// The whole game from its first scene, played in a data folder that a later run can start from. Call it inside
/// <see cref="Isolated"/>, with the body written there too: a delegate does not cross into fresh statics.
/// </summary>
internal static class GameRun
{
    /// <summary>Plays until the first restaurant is playable, runs the body, then quits, which saves.</summary>
    /// <param name="startAt">The clock when the game starts, for a player who comes back later; it only goes forward.</param>
    /// <param name="beforeStart">What the world is given before the game starts, such as resources of the test's own.</param>
    /// <returns>A copy of the data folder as the run left it.</returns>
    public static string Play(
        Action<TestApp, GameManager> body,
        string? from = null,
        DateTimeOffset? startAt = null,
        Action<TestApp>? beforeStart = null
    )
    {
        string kept = Directory.CreateTempSubdirectory("hearthline-run-").FullName;
        TestApp.Run(
            app =>
            {
                if (startAt is { } time)
                    app.World.Clock.SetUtcNow(time);
                beforeStart?.Invoke(app);
                app.Start();
                GameManager game =
                    app.Find<GameManager>() ?? throw new InvalidOperationException(string.Join('\n', app.World.Logged));
                app.World.RunUntil(() => !game.isLoading);
                body(app, game);
                // The host's quit: the quit hooks save, and the store is written.
                app.World.World.Quit();
                Copy(from ?? app.World.DataFolder, kept);
            },
            dataFolder: from
        );
        return kept;
    }

    /// <summary>
    /// A data folder in which the first restaurant is finished (every station built, its star ladder one level short
    /// of the top) and the second is being played; start a run from it with <c>from</c>.
    /// </summary>
    public static string FinishedFirstRestaurant() => FinishedRestaurantsBefore(1);

    /// <summary>A data folder in which every restaurant before the given one is finished, and that one is played.</summary>
    public static string FinishedRestaurantsBefore(int stageId)
    {
        string data = Directory.CreateTempSubdirectory("hearthline-finished-").FullName;
        Assert.Null(StartSave.Write(new RunOptions(data), stageId));
        return data;
    }

    /// <summary>Goes to another restaurant and waits until it is played.</summary>
    public static void Switch(TestApp app, GameManager game, int stageId)
    {
        game.StageChange(stageId);
        app.World.RunUntil(() => !game.isLoading && game.StageId == stageId);
    }

    private static void Copy(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from))
        {
            if (!file.EndsWith(".lock", StringComparison.Ordinal))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }
}
