using static Hearthline.Playtest.FinishedShopScreens;

namespace Hearthline.Playtest;

/// <summary>
/// The rewards round the main loop, over the finished first restaurant: the three floor pickups' offers, the scooter
/// trial's two popups, the HUD with every boost running (gauges in their row, props on the player and the staff), the
/// countdown before an interstitial, the rolling quests' list, the season pass and its popup, the data-sharing popup,
/// the floor with the pickups that the floor cycles show, and an upgrade zone's ad face with and without jewels.
/// </summary>
public sealed class RewardScreensPage : GalleryPage
{
    /// <summary>Long enough for a popup that opens after a pause, as the free ride's does, to spring open.</summary>
    private const float SettleSeconds = 4f;

    /// <summary>Into the countdown before an interstitial, while its ring drains.</summary>
    private const float CountdownSeconds = 1.2f;

    /// <summary>A boost's full time, as a pickup grants it.</summary>
    private const float BoostSeconds = 180f;

    /// <summary>The grandest level of a boost that has levels, and the grandest vehicle.</summary>
    private const int TopLevel = 2;

    private const int TopVehicle = 1;

    private static readonly string[] Shots =
    [
        "screen-pickup-money",
        "screen-pickup-speed",
        "screen-pickup-capacity",
        "screen-trial-free",
        "screen-trial-ad",
        "hud-boosts",
        "screen-interstitial-countdown",
        "screen-rolling-quests",
        "screen-pass",
        "screen-pass-popup",
        "screen-data-sharing",
        "floor-pickups-view",
        "floor-pickups-floor",
        "floor-ad-face",
        "floor-ad-face-jewels",
    ];

    /// <summary>How long a floor cycle waits before it shows its pickup.</summary>
    private const float FloorIntervalSeconds = 60f;

    public override void Draw(Studio studio) => FinishedShopScreens.Draw(studio, Shots, Take);

    // Only the name crosses into the copy of the game; the step that brings the screen up is made there.
    private static int Take(RunOptions options, string folder, string name) =>
        Isolation.Run(() => FinishedShopScreens.Take(options, folder, name, "the rewards' screens", SetUp(name)));

    private static Action<GameSession> SetUp(string name) =>
        name switch
        {
            "screen-pickup-money" => session => Offer(session, ui => ui.MoneyBoostUIOpen(TopLevel)),
            "screen-pickup-speed" => session => Offer(session, ui => ui.PlayerMoveSpeedBoostUIOpen(TopVehicle)),
            "screen-pickup-capacity" => session => Offer(session, ui => ui.PlayerCapacityBoostUIOpen()),
            "screen-trial-free" => session => Offer(session, ui => ui.SegwayFreeExperienceUIOpen()),
            "screen-trial-ad" => session => Offer(session, ui => ui.SegwayADExperienceUIOpen()),
            "hud-boosts" => AllBoosts,
            "screen-interstitial-countdown" => Countdown,
            "screen-rolling-quests" => RollingQuests,
            "screen-pass" => session => Offer(session, _ => BattlePathManager.Open(0)),
            "screen-pass-popup" => PassPopup,
            "screen-data-sharing" => session =>
                Offer(session, ui => ui.PopupView.Open(EPopupView.BRIGHTDATA_PERMISSION)),
            "floor-ad-face" => session => AdFace(session, jewels: 0),
            "floor-ad-face-jewels" => session => AdFace(session, jewels: GameManager.AD_JEWEL_USE_VALUE),
            _ => ShowPickups,
        };

    private static void Offer(GameSession session, Action<UIManager> open)
    {
        open(Singletons.uiManager);
        Settle(session, SettleSeconds);
    }

    /// <summary>Every boost at once, each at its grandest.</summary>
    private static void AllBoosts(GameSession session)
    {
        GameManager game = Singletons.gameManager;
        game.PlayerCapacityBoostOn(BoostSeconds);
        game.PlayerMoveSpeedBoostOn(BoostSeconds, TopVehicle);
        game.PlayerPriceUpBoostOn(BoostSeconds, TopLevel);
        game.WorkerCapacityBoostOn(BoostSeconds, TopLevel);
        game.WorkerMoveSpeedBoostOn(BoostSeconds, TopLevel);
        game.FoodEatSpeedBoostOn(BoostSeconds, TopLevel);
        // The gauges are drawn by whoever grants a boost; the stage's check draws all six from their timers.
        Singletons.uiManager.StageBoostCheck();
        Settle(session, SettleSeconds);
    }

    private static void Countdown(GameSession session)
    {
        UIManager ui = Singletons.uiManager;
        ui.StartRoutine(nameof(UIManager.OpenInterstitial), ui.OpenInterstitial(isFirst: false));
        Settle(session, CountdownSeconds);
    }

    /// <summary>The rolling quests started as a level's reward starts them, and their list opened from the HUD button.</summary>
    private static void RollingQuests(GameSession session)
    {
        RollingQuestManager.Play();
        Settle(session, SettleSeconds);
        if (!Press(session, World.Current.Graph.FindAll<RollingQuestButtonView>().Select(view => view.OpenButton)))
            Console.Error.WriteLine("The rolling quests' button did not show, so the list is pictured closed.");
        Settle(session, SettleSeconds);
    }

    /// <summary>The pass's list opened, then the popup of its paid columns from a locked cell of the manager's column.</summary>
    private static void PassPopup(GameSession session)
    {
        BattlePathManager.Open(0);
        Settle(session, SettleSeconds);
        // Only a locked cell of a paid column offers it; a claimable one would be claimed instead.
        IEnumerable<Button> cells =
            BattlePathManager
                .Main?.Cells(EBattlePathType.Manager)
                .Where(cell => cell.getState == EBattlePathGetState.Lock)
                .Select(cell => cell.View?.MainButton)
                .OfType<Button>()
            ?? [];
        if (!Press(session, cells))
            Console.Error.WriteLine(
                "The pass showed no locked manager's cell, so its list is pictured without the popup."
            );
        Settle(session, SettleSeconds);
    }

    /// <summary>The pickups the floor cycles show, each kind's nearest with its label, one interval after a restart.</summary>
    private static void ShowPickups(GameSession session)
    {
        GameManager game = Singletons.gameManager;
        foreach (ADObject kind in Enum.GetValues<ADObject>())
            game.RestartFloorCycle(kind);
        Settle(session, FloorIntervalSeconds + SettleSeconds);
    }

    /// <summary>
    /// The upgrade zone nearest the player wearing its ad face: the video and "Free", or with jewels enough the jewel
    /// and its price.
    /// </summary>
    private static void AdFace(GameSession session, int jewels)
    {
        GameManager game = Singletons.gameManager;
        game.Jewel = jewels;
        Vector3 player = game.CurStage!.Player.Owner.Position;
        UpgradeArea? nearest = game
            .ZoneUpgradeAreas.SelectMany(zone => zone)
            .Where(zone => zone.Owner.ActiveInHierarchy)
            .MinBy(zone => Vector3.DistanceSquared(zone.Owner.Position, player));
        if (nearest is null)
            Console.Error.WriteLine("No upgrade zone shows, so the floor is pictured without an ad face.");
        else
            game.ShowAdFace(nearest, on: true);
        Settle(session, SettleSeconds);
    }

    /// <summary>Clicks the first of the buttons that shows, as a player would; false when none shows.</summary>
    private static bool Press(GameSession session, IEnumerable<Button> buttons)
    {
        foreach (Button shown in buttons)
        {
            if (shown.IsUsable && shown.Owner.ActiveInHierarchy && Stick.IsReachable(shown))
            {
                session.World.Input.Click(shown.Rect.ScreenRect.Center);
                session.Step();
                return true;
            }
        }
        return false;
    }
}
