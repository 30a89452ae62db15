using static Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo;

namespace Hearthline.Playtest;

public static partial class RewardTakers
{
    private static IEnumerable<IRewardTaker> PickupsTakers =>
        [
            new PickupTaker(
                "moneyPickup",
                EPlacement.money_floor,
                stage =>
                    Lists(
                        stage.moneyADBoostAreas.Select(list => list.boostArea),
                        stage.moneyADBoostAreasSD.Select(list => list.boostArea)
                    ),
                hud => hud.moneyBoostAdButton,
                PickupTaker.PurseIsShort
            ),
            new PickupTaker(
                "speedPickup",
                EPlacement.boost_floor,
                stage =>
                    Lists(
                        stage.playerSpeedADBoostAreas.Select(list => list.boostArea),
                        stage.playerSpeedADBoostAreasSD.Select(list => list.boostArea)
                    ),
                hud => hud.playerMoveSpeedBoostAdButton,
                game => game.CurPlayerMoveSpeedBoostTimer <= 0f
            ),
            new PickupTaker(
                "capacityPickup",
                EPlacement.capa_floor,
                stage =>
                    Lists(
                        stage.playerCapacityADBoostAreas.Select(list => list.boostArea),
                        stage.playerCapacityADBoostAreasSD.Select(list => list.boostArea)
                    ),
                hud => hud.playerCapacityBoostAdButton,
                game => game.CurPlayerCapacityBoostTimer <= 0f
            ),
        ];

    private static IEnumerable<BoostArea> Lists(IEnumerable<BoostArea[]?> plain, IEnumerable<BoostArea[]?> special) =>
        plain.Concat(special).SelectMany(list => list ?? []);
}
