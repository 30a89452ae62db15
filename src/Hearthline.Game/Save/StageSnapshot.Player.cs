/*
 * Overwrites the player's part of the record from the live player and the game's counters, as the
 * last step of Take.
 */
namespace Hearthline;

/// <summary>Where the player stands, what it carries and its levels.</summary>
internal static partial class StageSnapshot
{
    private static void TakePlayer(GameManager game, Stage stage, InstanceSaveData record)
    {
        Player player = stage.Player;
        record.playerLastPosition = PoseText(player.Owner.Position);
        record.playerLastAngle = PoseText(player.Owner.Euler);
        record.playerLastZone = player._zone.ToString();
        record.playerMaxCountLevel = game.PlayerMaxCountLevel;
        record.playerMoveSpeedLevel = game.PlayerMoveSpeedLevel;
        record.playerPriceUpLevel = game.PlayerPriceUpLevel;
        // Cleared first, or a kind that has left the game's counts would keep its old number.
        record.playerItemCount.Clear();
        foreach ((ItemType kind, int count) in game.ItemCount)
            record.playerItemCount[kind] = count;
        record.playerItems.Clear();
        foreach (Item item in player.getItems)
        {
            // Destroyed or inactive items are skipped, so the stored list can be shorter than
            // getItems.
            if (item is { IsDestroyed: false } && item.Owner.ActiveInHierarchy)
                record.playerItems.Add(item.itemType);
        }
    }
}
