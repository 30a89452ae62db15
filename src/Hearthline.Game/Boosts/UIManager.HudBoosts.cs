using Quorvel.LaunchOps.Ads;

namespace Hearthline;

// The four boosts the HUD offers for an ad: the workers' capacity and speed, the sale price and the guests' eating.
// They have no popup: the button asks for the ad, and the answer grants. The star-level rewards grant the same way.
public sealed partial class UIManager
{
    /// <summary>Seconds after a first granted ad before the jewel offer opens, for most boosts.</summary>
    private const float HudBoostJewelOfferDelay = 0.7f;

    // Each offer's panel and its button.
    public SceneObject? workerCapacityBoostUI { get; init; }
    public SceneObject? workerMoveSpeedBoostUI { get; init; }
    public SceneObject? playerPriceUpBoostUI { get; init; }
    public SceneObject? foodEatSpeedBoostUI { get; init; }
    public SceneObject? workerCapacityBoostADButton { get; init; }
    public SceneObject? workerMoveSpeedBoostADButton { get; init; }
    public SceneObject? playerPriceUpBoostADButton { get; init; }
    public SceneObject? foodEatSpeedBoostADButton { get; init; }

    // Opening an offer asks for its ad, for a level the boost has.
    public void WorkerCapacityBoostUIOpen(int level)
    {
        if (level < Singletons.gameManager.boostADData.WorkerCapacityBoost.Length)
            WorkerCapacityBoostAD();
    }

    public void WorkerMoveSpeedBoostUIOpen(int level)
    {
        if (level < Singletons.gameManager.boostADData.WorkerMoveSpeedBoost.Length)
            WorkerMoveSpeedBoostAD();
    }

    public void PlayerPriceUpBoostUIOpen(int level)
    {
        if (level < Singletons.gameManager.boostADData.PlayerPriceUpBoost.Length)
            PlayerPriceUpBoostAD();
    }

    public void FoodEatSpeedBoostUIOpen(int level)
    {
        if (level < Singletons.gameManager.boostADData.FoodEatSpeedBoost.Length)
            FoodEatSpeedBoostAD();
    }

    // The ad buttons; with rewarded ads waived each grants at once.
    public void WorkerCapacityBoostAD() =>
        HudBoostOffer(
            AdsHelper.RewardedVideo.EPlacement.capa_ui,
            WorkerCapacityBoostADReward,
            workerCapacityBoostADButton,
            workerCapacityBoostUI,
            HudBoostJewelOfferDelay
        );

    public void WorkerMoveSpeedBoostAD() =>
        HudBoostOffer(
            AdsHelper.RewardedVideo.EPlacement.boost_ui,
            WorkerMoveSpeedBoostADReward,
            workerMoveSpeedBoostADButton,
            workerMoveSpeedBoostUI,
            HudBoostJewelOfferDelay
        );

    public void PlayerPriceUpBoostAD() =>
        HudBoostOffer(
            AdsHelper.RewardedVideo.EPlacement.money_ui,
            PlayerPriceUpBoostADReward,
            playerPriceUpBoostADButton,
            playerPriceUpBoostUI,
            0f
        );

    public void FoodEatSpeedBoostAD() =>
        HudBoostOffer(
            AdsHelper.RewardedVideo.EPlacement.quick_out,
            FoodEatSpeedBoostADReward,
            foodEatSpeedBoostADButton,
            foodEatSpeedBoostUI,
            HudBoostJewelOfferDelay
        );

    // The grants, which the star-level rewards also call.
    public void WorkerCapacityBoostADReward()
    {
        GameManager game = Singletons.gameManager;
        game.WorkerCapacityBoostOn(game.UIBoostTime, 0);
        WorkerCapacityBoostGauge(game.CurWorkerCapacityBoostTimer);
    }

    public void WorkerMoveSpeedBoostADReward()
    {
        GameManager game = Singletons.gameManager;
        game.WorkerMoveSpeedBoostOn(game.UIBoostTime, 0);
        WorkerMoveSpeedBoostGauge(game.CurWorkerMoveSpeedBoostTimer);
    }

    public void PlayerPriceUpBoostADReward()
    {
        GameManager game = Singletons.gameManager;
        game.PlayerPriceUpBoostOn(game.UIBoostTime, 0);
        PlayerPriceUpBoostGauge(game.CurPlayerPriceUpBoostTimer);
    }

    public void FoodEatSpeedBoostADReward()
    {
        GameManager game = Singletons.gameManager;
        game.FoodEatSpeedBoostOn(game.UIBoostTime, 0);
        FoodEatSpeedBoostGauge(game.CurFoodEatSpeedBoostTimer);
    }

    /// <summary>Shows an offer's button with its panel, which a close hid.</summary>
    public void OpenHudBoostOffer(SceneObject button)
    {
        button.SetActive(true);
        SceneObject? panel =
            button == workerCapacityBoostADButton ? workerCapacityBoostUI
            : button == workerMoveSpeedBoostADButton ? workerMoveSpeedBoostUI
            : button == playerPriceUpBoostADButton ? playerPriceUpBoostUI
            : button == foodEatSpeedBoostADButton ? foodEatSpeedBoostUI
            : null;
        panel?.SetActive(true);
    }

    // Closing an offer hides its panel; its button stays until a grant takes it away.
    public void WorkerCapacityBoostUIClose() => workerCapacityBoostUI?.SetActive(false);

    public void WorkerMoveSpeedBoostUIClose() => workerMoveSpeedBoostUI?.SetActive(false);

    public void PlayerPriceUpBoostUIClose() => playerPriceUpBoostUI?.SetActive(false);

    public void FoodEatSpeedBoostUIClose() => foodEatSpeedBoostUI?.SetActive(false);

    /// <summary>
    /// One ad, one grant: the guard ignores a second press while the ad shows, and an ad closed early grants nothing
    /// and leaves the button, to be pressed again. The offer's panel closes whatever the answer.
    /// </summary>
    private static void HudBoostOffer(
        AdsHelper.RewardedVideo.EPlacement placement,
        Action grant,
        SceneObject? button,
        SceneObject? panel,
        float jewelOfferDelay
    )
    {
        RewardedAdGuard.Request(
            placement,
            () =>
            {
                grant();
                button?.SetActive(false);
            },
            jewelOfferDelay
        );
        panel?.SetActive(false);
    }
}
