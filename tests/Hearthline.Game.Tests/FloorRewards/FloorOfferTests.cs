using Hearthline.Tests.Ads;
using Quorvel.LaunchOps.Ads;

namespace Hearthline.Tests.FloorRewards;

/// <summary>
/// Each floor pickup's popup grants its reward once for a watched video or for its jewels, and nothing when the video
/// is cut short or fails; the player reaches it by standing still on a shown pickup.
/// </summary>
public sealed class FloorOfferTests
{
    public enum Kind
    {
        Money,
        Speed,
        Capacity,
    }

    public static TheoryData<Kind, OfferChecks.Check> Cases()
    {
        var cases = new TheoryData<Kind, OfferChecks.Check>();
        foreach (Kind kind in Enum.GetValues<Kind>())
        {
            foreach (OfferChecks.Check check in Enum.GetValues<OfferChecks.Check>())
                cases.Add(kind, check);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_floor_offer_grants_once_for_a_video_or_its_jewels_and_nothing_for_a_video_cut_short(
        Kind kind,
        OfferChecks.Check check
    ) => Isolated.Run(() => OfferChecks.Run(check, () => OfferOf(kind)));

    [Fact]
    public void The_popups_say_what_they_offer_the_sum_the_ride_and_the_boost_with_its_minutes() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    Stage stage = game.CurStage!;

                    // A pickup that names no sum offers the dearest step, or the tables' dearest price.
                    MoneyBoostArea cash = stage.moneyADBoostAreas[0].boostArea[0];
                    cash.reward = 0;
                    ui.selectedBoostArea = cash;
                    ui.MoneyBoostUIOpen(cash.ItemKind);
                    int offered = game.GetMoneyADObjectReward() is > 0 and var open
                        ? open
                        : game.GetMoneyADObjectRewardMax();
                    Assert.True(offered > 0);
                    Assert.Equal(Helper.GetCountText(offered), ui.moneyBoostMoneyText!.Text);
                    Assert.Single(ui.moneyBoostMoneyItemUIKind, picture => picture.ActiveSelf);
                    ShowThenClose(app, ui, EPopupView.MONEY, ui.MoneyBoostUIClose);

                    // Past the last picture the last one shows.
                    ui.PlayerMoveSpeedBoostUIOpen(int.MaxValue);
                    Assert.True(ui.playerMoveSpeedItemUIKind[^1].ActiveSelf);
                    Assert.Single(ui.playerMoveSpeedItemUIKind, picture => picture.ActiveSelf);
                    ShowThenClose(app, ui, EPopupView.MOVESPEED, ui.PlayerMoveSpeedBoostUIClose);

                    // Stood on, a pickup opens its popup; walked off, the popup closes with nothing asked.
                    BoostArea crate = stage.playerCapacityADBoostAreas[0].boostArea[0];
                    StandOn(app, stage, crate);
                    app.World.RunUntil(() => IsOpen(ui, EPopupView.CAPACITY), timeoutSeconds: 10f);
                    Assert.Same(crate, ui.selectedBoostArea);
                    Assert.EndsWith("\n<size=40>150%", ui.playerCapacityBoostText!.Text);
                    Assert.StartsWith("3<size=16>", ui.playerCapacityBoostTimeText!.Text);
                    stage.Player.Owner.Position = crate.Owner.Position + new Vector3(6f, 0f, 0f);
                    app.World.Step(3);
                    Assert.False(IsOpen(ui, EPopupView.CAPACITY));
                    Assert.True(crate.IsCountingDown);
                    Assert.Equal(
                        0,
                        AnalyticsForStageData.GetShowRewardAdCount(AdsHelper.RewardedVideo.EPlacement.capa_floor, false)
                    );

                    ui.PlayerCapacityBoostUIOpen();
                    Assert.EndsWith("\n<size=40>150%", ui.playerCapacityBoostText!.Text);
                    Assert.StartsWith("3<size=16>", ui.playerCapacityBoostTimeText!.Text);
                    ShowThenClose(app, ui, EPopupView.CAPACITY, ui.PlayerCapacityBoostUIClose);
                }
            )
        );

    private static Offer OfferOf(Kind kind)
    {
        GameManager game = Singletons.gameManager;
        Stage stage = game.CurStage!;
        return kind switch
        {
            Kind.Money => MoneyOffer(game, stage.moneyADBoostAreas[0].boostArea[0]),
            Kind.Speed => new Offer(
                (app, _) => StandOn(app, stage, stage.playerSpeedADBoostAreas[0].boostArea[0]),
                ui => ui.playerMoveSpeedBoostAdButton,
                ui => ui.PlayerMoveSpeedBoostAD(),
                ui => ui.playerMoveSpeedBoostJewelButton,
                manager => manager.CurPlayerMoveSpeedBoostTimer,
                game.BoostTime,
                ui => IsOpen(ui, EPopupView.MOVESPEED),
                AdsHelper.RewardedVideo.EPlacement.boost_floor
            )
            {
                Tolerance = TimerDrift,
            },
            _ => new Offer(
                (app, _) => StandOn(app, stage, stage.playerCapacityADBoostAreas[0].boostArea[0]),
                ui => ui.playerCapacityBoostAdButton,
                ui => ui.PlayerCapacityBoostAD(),
                ui => ui.playerCapacityBoostJewelButton,
                manager => manager.CurPlayerCapacityBoostTimer,
                game.BoostTime,
                ui => IsOpen(ui, EPopupView.CAPACITY),
                AdsHelper.RewardedVideo.EPlacement.capa_floor
            )
            {
                Tolerance = TimerDrift,
            },
        };
    }

    /// <summary>A boost's timer runs down while the checks wait a second or two after the grant.</summary>
    private const float TimerDrift = 2.5f;

    /// <summary>
    /// The money lands on the pickup's own pile, under the player's feet, and the player collects it: what the pile
    /// holds and what the purse gained together are the grant.
    /// </summary>
    private static Offer MoneyOffer(GameManager game, MoneyBoostArea pickup)
    {
        MoneyArea pile = pickup.moneyArea!;
        int reward = pickup.reward > 0 ? pickup.reward : game.GetMoneyADObjectReward();
        if (reward == 0)
            reward = game.GetMoneyADObjectRewardMax();
        Assert.True(reward > 0);
        return new Offer(
            (app, _) => StandOn(app, game.CurStage!, pickup),
            ui => ui.moneyBoostAdButton,
            ui => ui.MoneyBoostAD(),
            ui => ui.moneyBoostJewelButton,
            manager => manager.Money + pile.MoneyCountForData * pile.moneyValueOffset,
            reward * (game.CurStageData?.money_unit ?? 1),
            ui => IsOpen(ui, EPopupView.MONEY),
            AdsHelper.RewardedVideo.EPlacement.money_floor
        );
    }

    /// <summary>The pickup shows, as its cycle would show it, and the player stands still on it.</summary>
    private static void StandOn(TestApp app, Stage stage, BoostArea pickup)
    {
        pickup.Owner.SetActive(true);
        stage.Player.Owner.Position = pickup.Owner.Position;
        app.World.Step(2);
    }

    /// <summary>The popup opens, and its close really hides it.</summary>
    private static void ShowThenClose(TestApp app, UIManager ui, EPopupView kind, Action close)
    {
        app.World.RunUntil(() => IsOpen(ui, kind), timeoutSeconds: 10f);
        close();
        app.World.Step(2);
        Assert.False(IsOpen(ui, kind));
    }

    private static bool IsOpen(UIManager ui, EPopupView kind) =>
        ui.PopupView.Popups.TryGetValue(kind, out PopupEntry? entry) && entry.Popup.ActiveSelf;
}
