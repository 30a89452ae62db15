namespace Hearthline.Tests;

/// <summary>The current restaurant's star levels, gained as a player who builds gains them.</summary>
public static class StarLevels
{
    private const float PopupSeconds = 5f;

    /// <summary>Gains the levels one at a time up to <paramref name="level"/>, each popup closed.</summary>
    public static void Reach(TestApp app, GameManager game, int level)
    {
        InstanceSaveData record = game.CurInstanceData!;
        while (record.stageStarLevel < level)
        {
            int need = StarLevelHelper.GetNeedExp(game.StageId, record.stageStarLevel);
            StarLevelManager.AddExp(need - record.stageStarExp, levelUp: true, isRefreshUI: true, Vector3.Zero);
            app.World.RunUntil(() => StarLevelManager.IsOpenView, timeoutSeconds: PopupSeconds);
            StarLevelManager.StarLevelUpManager.Close(false);
            app.World.RunUntil(() => StarLevelManager.IsOpenView is false, timeoutSeconds: PopupSeconds);
        }
    }
}
