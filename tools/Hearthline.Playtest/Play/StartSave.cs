using Hearthline.Content;
using Microsoft.Extensions.Time.Testing;
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// A save from which a later restaurant is played alone: every main restaurant before it is finished (each flow at
/// its end, the guide done, the new-stage reward taken), it and those before it are open, it is the one being played,
/// and its purse holds what the whole run brings to it. The rules then restore each finished restaurant from its
/// flows, as they restore any save.
/// </summary>
public static class StartSave
{
    /// <summary>
    /// What the purse holds when the whole run arrives at each main restaurant, by stage index, as the run's
    /// "arrivalMoney" reports it (seed 1): what the restaurant before left over, and nothing in a purse that no earlier
    /// restaurant filled. A restaurant not yet measured arrives with an empty purse, which its starter pile covers.
    /// </summary>
    private static readonly int[] ArrivalPurse = [0, 57];

    /// <summary>A stage's progress is a percentage.</summary>
    private const float Complete = 100f;

    /// <summary>Writes the save into the run's data folder. Call it inside <see cref="Isolation"/>.</summary>
    /// <returns>Why no save was written, or null.</returns>
    public static string? Write(RunOptions options, int stageId) => Write(options, stageId, stayInLastFinished: false);

    /// <summary>
    /// Writes a save in which the main restaurants up to this one are finished and open, and the player is still in
    /// it, as its last purchase leaves a player. Call it inside <see cref="Isolation"/>.
    /// </summary>
    /// <returns>Why no save was written, or null.</returns>
    public static string? WriteFinished(RunOptions options, int stageId) =>
        Write(options, stageId, stayInLastFinished: true);

    private static string? Write(RunOptions options, int stageId, bool stayInLastFinished)
    {
        if (File.Exists(Path.Combine(options.DataFolder, "save.json")))
            return $"--start needs a data folder with no save; {options.DataFolder} has one.";
        using var world = new World(options.WorldSettings(new FakeTimeProvider(options.StartTime)));
        if (!Statics.Helper.LoadFromResources())
            return "The tables cannot be read.";
        StageData[] mains = [.. Tables.MainStages.OrderBy(stage => stage.stage_id)];
        bool isEvent = Tables.IsStage(stageId) && !mains.Any(stage => stage.stage_id == stageId);
        if (!isEvent && !mains.Any(stage => stage.stage_id == stageId))
            return $"There is no stage {stageId} to start from.";
        // The event is entered from a main restaurant's button: for it, every main restaurant is finished and the
        // player stands in the last. A main restaurant is played with those before it finished.
        int played = isEvent ? mains[^1].stage_id : stageId;
        int finished = isEvent || stayInLastFinished ? played + 1 : played;
        if (Enumerable.Range(0, Math.Max(finished, played + 1)).FirstOrDefault(HasNoPlan, -1) is var missing and >= 0)
            return $"Stage {missing} has no plan yet, so the restaurants up to stage {played} cannot be prepared.";
        for (int index = 0; index < finished; index++)
            Finish(index, options.StartTime.UtcDateTime);
        for (int index = 0; index <= played; index++)
            Prefs.Typed.SetInt(StageManager.OpenKey(index), 1);
        // The game's first start tells of the currency reform, or finds nothing to tell, and never tells it again: a
        // player who came up through the restaurants has had the notice.
        Prefs.Typed.SetBool(GameManager.CurrencyReformPopupKey, true);
        // The map's tutorial plays when the first restaurant unlocks the map, and is how such a player left it.
        if (finished > 0)
            TutorialManager.SetCompleteTutorial(ETutorialType.Map, true);
        Prefs.Typed.SetInt(StageManager.StageIdKey, played);
        Prefs.Typed.SetInt(StageManager.PrevMainStageIdKey, played);
        int purse = PlanFile.Read<StagePlan>(StageBuilder.PlanPath(played)).MoneyIndex;
        Prefs.Typed.SetInt(GameManager.MoneyKey(purse), ArrivalPurse.ElementAtOrDefault(played));
        world.Quit();
        return null;
    }

    private static bool HasNoPlan(int stageIndex) =>
        World.Current.Assets.ReadText(StageBuilder.PlanPath(stageIndex)) is null;

    private static void Finish(int stageIndex, DateTime now)
    {
        StagePlan plan = PlanFile.Read<StagePlan>(StageBuilder.PlanPath(stageIndex));
        var record = new InstanceSaveData { stageId = stageIndex };
        record.Load();
        record.stageFlowIndex = [.. plan.Flows.Select(flow => flow.Steps.Length)];
        record.stageProgress = Complete;
        record.isRewardNewStage = true;
        record.guideProgressIndex = stageIndex == 0 ? (int)GuideIndex.Clean_Toilet + 1 : 0;
        record.stageStarLevel = Math.Max(StarLevelHelper.GetMaxStarLevel(stageIndex) - 1, 0);
        // A finished restaurant has filled its top level's bar and hired every worker its zones place.
        record.stageStarExp = StarLevelHelper.GetNeedExp(stageIndex, record.stageStarLevel);
        for (int zone = 0; zone < record.zoneWorkerCount.Length && zone < plan.Zones.Length; zone++)
            record.zoneWorkerCount[zone] = plan.Zones[zone].Workers.Length;
        record.lastConnectTime = now;
        record.Save();
    }
}
