using Hearthline.Services;

namespace Hearthline.Tests;

/// <summary>
/// The whole game with the local store, in a data folder of the test's own. Call <see cref="Play"/> inside
/// <see cref="Isolated"/>, with the body written there too. A restart is a second <see cref="Play"/> on the same folder
/// in a second <see cref="Isolated"/> run: fresh statics, as a new process has.
/// </summary>
/// <example><code>
/// string data = StoreFixture.NewData();
/// Isolated.Run(() => StoreFixture.Play(data, store => Assert.True(store.Grant(EProductName.noads))));
/// Isolated.Run(() => StoreFixture.Play(data, store => Assert.True(Quorvel.Core.User.NoAds)));
/// </code></example>
internal sealed class StoreFixture
{
    /// <summary>How long a purchase may wait for the confirm dialog or for its answer.</summary>
    private const float AnswerSeconds = 5f;

    private StoreFixture(TestApp app, GameManager game, LocalStore store)
    {
        App = app;
        Game = game;
        Store = store;
    }

    public TestApp App { get; }
    public GameManager Game { get; }

    /// <summary>The running store; set its <see cref="LocalService.Mode"/> to make it refuse, fail or stall.</summary>
    public LocalStore Store { get; }

    /// <summary>The confirm dialog that waits for its answer, if any.</summary>
    public static StoreConfirmView? Confirm => StoreConfirmView.Shown;

    /// <summary>A new, empty data folder.</summary>
    public static string NewData() => Directory.CreateTempSubdirectory("hearthline-store-").FullName;

    /// <summary>Starts the game on the folder, runs the body once the stage is played, then quits, which saves.</summary>
    /// <param name="startAt">The clock when the game starts; a later run must not start before an earlier one ended.</param>
    /// <param name="zone">The player's time zone; UTC by default.</param>
    public static void Play(
        string data,
        Action<StoreFixture> body,
        DateTimeOffset? startAt = null,
        TimeZoneInfo? zone = null
    ) =>
        TestApp.Run(
            app =>
            {
                if (startAt is { } time)
                    app.World.Clock.SetUtcNow(time);
                if (zone is not null)
                    app.World.Clock.SetLocalTimeZone(zone);
                var store = new LocalStore();
                StoreService.Current = store;
                app.Start();
                GameManager game =
                    app.Find<GameManager>() ?? throw new InvalidOperationException(string.Join('\n', app.World.Logged));
                app.World.RunUntil(() => !game.isLoading);
                body(new StoreFixture(app, game, store));
                app.World.World.Quit();
            },
            dataFolder: data
        );

    /// <summary>
    /// Buys through the store service and answers its confirm dialog, Buy or Cancel, as the player would. The store's
    /// answer, or null when none came (a stalled store).
    /// </summary>
    public bool? Purchase(EProductName product, bool confirm = true)
    {
        bool? answer = null;
        StoreService.Current.Purchase(product, granted => answer = granted);
        RunUntil(() => answer is not null || Confirm is not null);
        if (Confirm is { } dialog)
            Answer(dialog, confirm);
        RunUntil(() => answer is not null);
        return answer;
    }

    /// <summary>Buys and, once granted, applies the product as a product card does. Whether it was granted.</summary>
    public bool Grant(EProductName product)
    {
        if (Purchase(product) != true)
            return false;
        InAppProductRegistration.ApplyProduct(product);
        App.World.Step();
        return true;
    }

    /// <summary>Presses the dialog's Buy or Cancel button.</summary>
    public void Answer(StoreConfirmView dialog, bool buy) => App.Click(buy ? dialog.BuyButton : dialog.CancelButton);

    private void RunUntil(Func<bool> condition)
    {
        for (int frame = 0; frame < AnswerSeconds / App.World.FrameSeconds && !condition(); frame++)
            App.World.Step();
    }
}
