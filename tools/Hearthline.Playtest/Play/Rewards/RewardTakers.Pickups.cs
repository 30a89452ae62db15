/*
 * Builds the takers for the money, move speed and capacity pickups on a stage's floor, all from
 * one class and told apart only by their arguments.
 */
using static Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo;

namespace Hearthline.Playtest;

public static partial class RewardTakers
{
    /// <summary>
    /// Each read builds new takers, so keep one list for as long as their state matters. The speed
    /// and capacity conditions hold only at a timer of zero or less: 0.5 left fails.
    /// </summary>
    private static IEnumerable<IRewardTaker> PickupsTakers =>
        [
            new PickupTaker(
                "moneyPickup",
                EPlacement.money_floor,
                stage => stage.FloorObjects(ADObject.Money),
                hud => hud.moneyBoostAdButton,
                PickupTaker.PurseIsShort
            ),
            new PickupTaker(
                "speedPickup",
                EPlacement.boost_floor,
                stage => stage.FloorObjects(ADObject.MoveSpeed),
                hud => hud.playerMoveSpeedBoostAdButton,
                game => game.CurPlayerMoveSpeedBoostTimer <= 0f
            ),
            new PickupTaker(
                "capacityPickup",
                EPlacement.capa_floor,
                stage => stage.FloorObjects(ADObject.Capacity),
                hud => hud.playerCapacityBoostAdButton,
                game => game.CurPlayerCapacityBoostTimer <= 0f
            ),
        ];
}
