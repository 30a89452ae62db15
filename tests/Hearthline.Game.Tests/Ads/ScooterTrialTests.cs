using Quorvel.LaunchOps.Ads;

namespace Hearthline.Tests.Ads;

/// <summary>The scooter trial: the free ride offered once, the ride for a video or jewels, and how a ride ends.</summary>
public sealed class ScooterTrialTests
{
    private static bool IsFreePopupShown(UIManager ui) =>
        ui.PopupView.Popups.TryGetValue(EPopupView.SEGWAY, out PopupEntry? entry) && entry.Popup.ActiveSelf;

    /// <summary>Offers the free ride and waits until its popup is up with its close button.</summary>
    private static void OfferFreeRide(TestApp app, GameManager game)
    {
        UIManager ui = Singletons.uiManager;
        game.OpenSegwayPopup();
        app.World.RunUntil(() => IsFreePopupShown(ui) && ui.PopupView.Popups[EPopupView.SEGWAY].Close!.ActiveSelf);
    }

    /// <summary>The free ride offered and turned down, which leaves the ride's HUD button showing.</summary>
    private static void TurnDownFreeRide(TestApp app, GameManager game)
    {
        OfferFreeRide(app, game);
        app.Click(Singletons.uiManager.PopupView.Popups[EPopupView.SEGWAY].Close!.Require<Button>());
    }

    private static Offer PaidRide() =>
        new(
            Open: (app, _) => app.Click(Singletons.uiManager.segwayADExperienceButton!),
            AdButton: ui => ui.segwayADButton,
            AdHandler: ui => ui.SegwayADExperienceAD(),
            JewelButton: ui => ui.segwayNoAdsButton,
            Granted: game => game.SegwayPaidRideCount,
            Once: 1f,
            IsShown: ui => ui.segwayADExperienceUI!.ActiveSelf,
            Placement: AdsHelper.RewardedVideo.EPlacement.boost_floor
        )
        {
            Tolerance = 0f,
        };

    [Theory]
    [InlineData(OfferChecks.Check.ByAd)]
    [InlineData(OfferChecks.Check.ByJewels)]
    [InlineData(OfferChecks.Check.ClosedEarly)]
    public void A_ride_is_had_for_a_video_or_jewels_exactly_once_and_a_video_cut_short_gives_nothing(
        OfferChecks.Check check
    ) => Isolated.Run(() => OfferChecks.Run(check, PaidRide, TurnDownFreeRide));

    [Fact]
    public void The_free_ride_is_offered_once_per_install_and_nothing_of_a_ride_outlives_a_restart()
    {
        string data = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    Assert.False(ui.segwayADExperienceButton!.Owner.ActiveSelf);
                    OfferFreeRide(app, game);
                    // The free ride's length, then the unit from the template label, which has not been shown.
                    Assert.Equal("3<size=16> min", ui.segwayFreeExperienceTimeText!.Text);
                    Assert.True(ui.segwayADExperienceButton.Owner.ActiveSelf);

                    app.Click(ui.segwayFreeAcceptButton!);
                    Assert.False(IsFreePopupShown(ui));
                    Assert.Equal((2f, 2f), (game.SegwayCapacityDouble, game.SegwayMoveSpeedDouble));
                    Assert.True(game.CurStage!.Player.moveSpeedPurchaseObject!.ActiveSelf);
                    Assert.True(ui.segwayExperienceBoostIcon!.ActiveSelf);

                    game.OpenSegwayPopup();
                    app.World.Run(4f);
                    Assert.False(IsFreePopupShown(ui));
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    Assert.Equal((1f, 1f), (game.SegwayCapacityDouble, game.SegwayMoveSpeedDouble));
                    Assert.False(game.IsSegwayTrialRunning);
                    Assert.True(ui.segwayADExperienceButton!.Owner.ActiveSelf);
                    game.OpenSegwayPopup();
                    app.World.Run(4f);
                    Assert.False(IsFreePopupShown(ui));
                },
                from: data
            )
        );
    }

    [Fact]
    public void A_second_ride_is_not_cut_short_by_the_first_and_a_bought_scooter_outlives_the_ride() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.FrameSeconds = 1f / 20f;
                    UIManager ui = Singletons.uiManager;
                    Player player = game.CurStage!.Player;
                    OfferFreeRide(app, game);
                    app.Click(ui.segwayFreeAcceptButton!);

                    // A paid ride 100 s into the free one runs its own 180 s from its start.
                    app.World.Run(100f);
                    ui.SegwayADExperienceNoAds();
                    Assert.Equal("03:00", ui.segwayExperienceTimeText!.Text);
                    app.World.Run(100f);
                    Assert.True(game.IsSegwayTrialRunning);
                    Assert.Equal(2f, game.SegwayMoveSpeedDouble);

                    // Its last seconds blink: red in the first half of each second, white in the second.
                    app.World.Run(180f - 100f - 9.8f);
                    Assert.Equal(
                        ("00:09", Color.Hex(0xE8453C)),
                        (ui.segwayExperienceTimeText.Text, ui.segwayExperienceTimeText.Color)
                    );
                    app.World.Run(0.5f);
                    Assert.Equal(Color.White, ui.segwayExperienceTimeText.Color);

                    // The scooter is bought during the ride: its end leaves the scooter and its doubles.
                    game.SegwayPurchased = true;
                    app.World.Run(10f);
                    Assert.False(game.IsSegwayTrialRunning);
                    Assert.False(ui.segwayExperienceBoostIcon!.ActiveSelf);
                    Assert.Equal((2f, 2f), (game.SegwayCapacityDouble, game.SegwayMoveSpeedDouble));
                    Assert.True(player.moveSpeedPurchaseObject!.ActiveSelf);
                    Assert.True(player.capacityPurchaseObject!.ActiveSelf);
                    Assert.True(player.onSegway);
                }
            )
        );

    /// <summary>
    /// The paid ride's popup is the HUD's own panel, not the popup container's: while it is up the camera holds its
    /// looks and no other popup opens over it.
    /// </summary>
    [Fact]
    public void Nothing_opens_over_the_ride_popup_until_it_is_closed() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    UIManager ui = Singletons.uiManager;
                    FollowCamera camera = Singletons.followCamera;
                    PopupEntry guide = ui.PopupView.Popups[EPopupView.TICKETGUIDE];
                    TurnDownFreeRide(app, game);
                    app.World.RunUntil(() => camera.IsEnableFocus, timeoutSeconds: 10f);

                    app.Click(ui.segwayADExperienceButton!);
                    Assert.True(ui.segwayADExperienceUI!.ActiveSelf);
                    Assert.False(camera.IsEnableFocus);
                    ui.PopupView.Open(EPopupView.TICKETGUIDE);
                    app.World.Run(1.5f);
                    Assert.False(guide.Popup.ActiveSelf);

                    app.Click(ui.segwayADCloseButton!.Require<Button>());
                    app.World.Step(2);
                    Assert.False(ui.segwayADExperienceUI.ActiveSelf);
                    Assert.True(guide.Popup.ActiveSelf);
                }
            )
        );
}
