/*
 * Puts the HUD's boost offers through the shared OfferChecks and reads the gain tags on their
 * buttons. Cases pairs each Kind with the two checks, and OfferOf turns the Kind's entry in Offers
 * into the Offer that OfferChecks.Run works on. Cases takes its kinds from the enum, so a Kind
 * added there without an entry in Offers fails at the lookup.
 */
using Hearthline.Tests.Ads;
using Quorvel.LaunchOps.Ads;

namespace Hearthline.Tests.Boosts;

/// <summary>The four boosts the HUD offers: each for an ad only, granted once, and nothing for an ad cut short.</summary>
public sealed class HudBoostOfferTests
{
    public enum Kind
    {
        WorkerCapacity,
        WorkerSpeed,
        PriceUp,
        FastEat,
    }

    /// <summary>
    /// Four kinds with two checks each give eight cases.
    /// </summary>
    public static TheoryData<Kind, OfferChecks.Check> Cases()
    {
        var cases = new TheoryData<Kind, OfferChecks.Check>();
        foreach (Kind kind in Enum.GetValues<Kind>())
        {
            cases.Add(kind, OfferChecks.Check.ByAd);
            cases.Add(kind, OfferChecks.Check.ClosedEarly);
        }
        return cases;
    }

    /// <summary>
    /// The offer goes in as a function, because OfferOf reads the running game manager and so must
    /// not be called before OfferChecks.Run asks for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hud_boost_is_granted_once_by_its_ad_and_not_at_all_by_an_ad_cut_short(
        Kind kind,
        OfferChecks.Check check
    ) => Isolated.Run(() => OfferChecks.Run(check, () => OfferOf(kind)));

    /// <summary>
    /// The first row leaves the gains null and expects 150% on all four tags. In the second, 125%
    /// goes up to 130% and 154% goes down to 150%; the capacity list's second gain, 3, would read
    /// 300% and must not be used.
    /// </summary>
    [Theory]
    [InlineData(false, "150%", "150%", "150%", "150%")]
    [InlineData(true, "130%", "200%", "150%", "130%")]
    public void Each_hud_offer_tags_its_first_gain_in_whole_tens_from_the_boost_data_the_game_runs_with(
        bool authored,
        string workerCapacity,
        string workerSpeed,
        string priceUp,
        string fastEat
    ) =>
        Isolated.Run(() =>
        {
            // Eating is a factor on the time, so a factor of 0.25 reads 125% and its half goes up.
            BoostADData? gains = authored
                ? new BoostADData
                {
                    WorkerCapacityBoost = [1.25f, 3f],
                    WorkerMoveSpeedBoost = [2f],
                    PlayerPriceUpBoost = [1.54f],
                    FoodEatSpeedBoost = [0.25f],
                }
                : null;
            using TestWorld game = HudFixture.Start(out UIManager ui, gains: gains);
            // The tags are read as soon as the fixture has started, with no offer opened first.
            Assert.Equal(workerCapacity, ui.workerCapacityBoostADButtonInfoText!.Text);
            Assert.Equal(workerSpeed, ui.workerMoveSpeedBoostADButtonInfoText!.Text);
            Assert.Equal(priceUp, ui.playerPriceUpBoostADButtonInfoText!.Text);
            Assert.Equal(fastEat, ui.foodEatSpeedBoostADButtonInfoText!.Text);
        });

    /// <summary>One HUD offer: its button, its panel, its ad button's handler, its boost's time and its placement.</summary>
    private sealed record HudOffer(
        Func<UIManager, SceneObject?> Button,
        Func<UIManager, SceneObject?> Panel,
        Action<UIManager> Ad,
        Func<GameManager, float> Left,
        AdsHelper.RewardedVideo.EPlacement Placement
    );

    /// <summary>
    /// Entries hold functions that take the manager, not objects taken from it, so this static
    /// table can be filled before a game exists and ties no case to one run's HUD.
    /// </summary>
    private static readonly Dictionary<Kind, HudOffer> Offers = new()
    {
        [Kind.WorkerCapacity] = new(
            ui => ui.workerCapacityBoostADButton,
            ui => ui.workerCapacityBoostUI,
            ui => ui.WorkerCapacityBoostAD(),
            game => game.CurWorkerCapacityBoostTimer,
            AdsHelper.RewardedVideo.EPlacement.capa_ui
        ),
        [Kind.WorkerSpeed] = new(
            ui => ui.workerMoveSpeedBoostADButton,
            ui => ui.workerMoveSpeedBoostUI,
            ui => ui.WorkerMoveSpeedBoostAD(),
            game => game.CurWorkerMoveSpeedBoostTimer,
            AdsHelper.RewardedVideo.EPlacement.boost_ui
        ),
        [Kind.PriceUp] = new(
            ui => ui.playerPriceUpBoostADButton,
            ui => ui.playerPriceUpBoostUI,
            ui => ui.PlayerPriceUpBoostAD(),
            game => game.CurPlayerPriceUpBoostTimer,
            AdsHelper.RewardedVideo.EPlacement.money_ui
        ),
        [Kind.FastEat] = new(
            ui => ui.foodEatSpeedBoostADButton,
            ui => ui.foodEatSpeedBoostUI,
            ui => ui.FoodEatSpeedBoostAD(),
            game => game.CurFoodEatSpeedBoostTimer,
            AdsHelper.RewardedVideo.EPlacement.quick_out
        ),
    };

    /// <summary>
    /// Needs a running game, since UIBoostTime is read here and now.
    /// </summary>
    private static Offer OfferOf(Kind kind)
    {
        HudOffer hud = Offers[kind];
        // Once is a fixed number from this moment, while the functions look up the button, panel
        // and timer anew at each call. Granted is the boost's time left, so a grant shows as
        // seconds on its timer. JewelButton is null because these offers have no other way to pay.
        return new Offer(
            Open: (_, _) => Singletons.uiManager.OpenHudBoostOffer(hud.Button(Singletons.uiManager)!),
            AdButton: ui => hud.Button(ui)?.Get<Button>(),
            AdHandler: hud.Ad,
            JewelButton: null,
            Granted: hud.Left,
            Once: Singletons.gameManager.UIBoostTime,
            IsShown: ui => hud.Panel(ui) is { ActiveInHierarchy: true },
            Placement: hud.Placement
        )
        {
            // The boost's own clock runs down while the video plays.
            Tolerance = 10f,
        };
    }
}
