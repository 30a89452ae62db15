namespace Hearthline.Tests.Areas;

/// <summary>How the whole-game stories move the player: onto a zone once the camera is back, and off again.</summary>
internal static class FirstPurchase
{
    public static int StageUnit(GameManager game) => Math.Max(1, game.CurStageData?.MoneyUnit ?? 1);

    /// <summary>
    /// Builds the first restaurant's station of each kind at no price, at once, and gives it back in the order asked.
    /// </summary>
    public static Node[] BuildFree(TestApp app, GameManager game, params ENodeType[] kinds)
    {
        Node[] built = [.. kinds.Select(kind => game.ZoneNodes[0].First(node => node.NodeType == kind))];
        foreach (Node node in built)
            node.createArea.SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
        app.World.Step();
        return built;
    }

    /// <summary>
    /// Walks onto a zone once the camera is back on the player (no one walks while it is away), stands still on it and
    /// waits for it to finish, then steps off.
    /// </summary>
    public static void Stand(TestApp app, Player player, SceneObject zone, Vector3 offset = default)
    {
        app.World.RunUntil(() => FloorGate.IsFree, timeoutSeconds: 10f);
        player.thisAgent.Warp(zone.Position + offset);
        app.World.Run(2.5f);
        player.thisAgent.Warp(zone.Position + new Vector3(3f, 0f, 0f));
        app.World.Step(2);
    }
}
