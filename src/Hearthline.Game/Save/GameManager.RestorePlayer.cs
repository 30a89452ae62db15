using System.Globalization;

namespace Hearthline;

// The player of a restored stage: where it stood, its levels and what it carried.
public sealed partial class GameManager
{
    /// <summary>Puts the player where it was left, with its levels; the navigation agent stays off.</summary>
    public void PlayerSetting()
    {
        if (CurStage is not { } stage || CurInstanceData is not { } record)
            return;
        Player player = stage.Player;
        player.thisAgent.Enabled = false;
        if (record.stageProgress > 0f && record.playerLastPosition.Length > 0)
        {
            if (ParsePose(record.playerLastPosition) is { } position)
                player.Owner.Position = position;
            else if (CountParts(record.playerLastPosition) == 3)
                player.Owner.LocalPosition = stage.firstPosition;
            if (CountParts(record.playerLastPosition) == 3 && Singletons.followCamera is { } camera)
                camera.Owner.Position = camera.GetCamPosForTargetFocus();
        }
        if (record.stageProgress > 0f && CountParts(record.playerLastAngle) == 3)
            player.Owner.Euler = ParsePose(record.playerLastAngle) ?? Vector3.Zero;
        // A zone name that is not one (a damaged store) puts the player in the first zone.
        player._zone = Enum.TryParse(record.playerLastZone, out Zone zone) && zone != Zone.Total ? zone : Zone.Zone_1;
        PlayerMaxCountLevel = record.playerMaxCountLevel;
        PlayerMoveSpeedLevel = record.playerMoveSpeedLevel;
        PlayerPriceUpLevel = record.playerPriceUpLevel;
    }

    /// <summary>Puts the player back at the stage's start, with the camera.</summary>
    public void PlayerEscape()
    {
        if (CurStage is not { Player: { } player } stage || !player.Owner.ActiveInHierarchy)
            return;
        player.thisAgent.Enabled = false;
        player.Owner.LocalPosition = stage.firstPosition;
        if (Singletons.followCamera is { } camera)
            camera.Owner.Position = camera.GetCamPosForTargetFocus();
        player.thisAgent.Enabled = true;
    }

    private void RestoreCarried(Stage stage, InstanceSaveData record)
    {
        ItemType counterFood = ZoneCounters[0].FirstOrDefault()?.foodTypes.Values.FirstOrDefault() ?? ItemType.Total;
        bool isEvent = IsEventStage();
        ItemCount.Clear();
        foreach ((ItemType kind, int count) in record.playerItemCount)
        {
            if (kind == ItemType.Money)
                continue;
            ItemType carried = isEvent || !IsSideFood(kind) ? kind : counterFood;
            ItemCount[carried] = ItemCount.GetValueOrDefault(carried) + count;
        }
        foreach (ItemType kind in record.playerItems)
            stage.Player.CreateItem(isEvent || !IsSideFood(kind) ? kind : counterFood);
        stage.Player.InitItemToParent();
    }

    /// <summary>A main stage sells one food a zone; what a save holds of a second or third slot becomes the first.</summary>
    private static bool IsSideFood(ItemType kind) => Helper.GetEFoodType(kind) is EFoodType.Type2 or EFoodType.Type3;

    private static int CountParts(string text) => Trim(text).Split(',').Length;

    private static string Trim(string text) => text.StartsWith('(') && text.EndsWith(')') ? text[1..^1] : text;

    /// <summary>A stored "(x, y, z)"; null when it does not parse.</summary>
    private static Vector3? ParsePose(string text)
    {
        string[] parts = Trim(text).Split(',');
        if (parts.Length != 3)
            return null;
        float[] values = new float[3];
        for (int i = 0; i < 3; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                return null;
        }
        return new Vector3(values[0], values[1], values[2]);
    }
}
