using Hearthline.Services;
using static System.FormattableString;
using static Quorvel.Core.AnalyticsV2.AttributionEventSettings;

namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>What each service hears of a stage's start and end.</summary>
internal sealed class StageEventHandlers(AnalyticsV2Settings settings)
{
    private (string World, string Stage, string State) _started = ("", "", "");
    private DateTime _startTime;

    public void ToPlay(StageEvent e) =>
        Sinks.Play.Send(
            "progression",
            new EventParams { ["status"] = e.Status }
                .With("world", e.WorldId is null ? null : WorldName(e))
                .With("stage", StageName(e))
                .With("state", e.StateName)
                .With("score", e.Score)
        );

    public void ToApp(StageEvent e)
    {
        string world = e.WorldId is null ? "" : Invariant($"{e.WorldType ?? settings.Prefix_World}_{e.WorldId:000}");
        string stage = Invariant($"{e.StageType ?? settings.Prefix_Stage}_{e.StageId:000}");
        bool isStart = e.Status == StageStatus.Start;

        EventParams parameters = [];
        if (isStart)
        {
            (_started, _startTime) = ((world, stage, e.StateName), Clock.UtcNow);
        }
        else
        {
            int success = e.Status == StageStatus.Complete ? 1 : 0;
            parameters.With("success", success).With("fail", 1 - success);
        }

        parameters.With("world_id", world).With("stage_id", stage).With("stage_state", e.StateName);
        if (!isStart && _started == (world, stage, e.StateName))
            parameters["timespent"] = (Clock.UtcNow - _startTime).TotalSeconds;
        Sinks.SendToApp(isStart ? "level_start" : "level_end", parameters);
    }

    public void ToAttribution(StageEvent e)
    {
        bool isCounted =
            (e.StageType is null || e.StageType == settings.AttributionKey_Stage)
            && (e.WorldType is null || e.WorldType == settings.AttributionKey_World);
        if (isCounted && e.Status != StageStatus.Fail)
        {
            var action = e.Status == StageStatus.Start ? ESpecificActionStyle.Start : ESpecificActionStyle.End;
            Sinks.SendToken(ESpecificValueStyle.Level, action, e.StageId);
        }
    }

    public void ToFunnel(StageEvent e)
    {
        if (e.Status == StageStatus.Fail || e.StageId > settings.AutoFunnelLastStage)
            return;
        string step = e switch
        {
            { Status: StageStatus.Start, StageId: 1 } => "FirstOpen",
            { WorldId: { } world } => Invariant($"World{world:000}_Level{e.StageId:000}"),
            _ => Invariant($"Level{e.StageId:000}"),
        };
        EFunnelAction action = e.Status == StageStatus.Start ? EFunnelAction.Start : EFunnelAction.End;
        Sinks.SendDesign($"{EFunnelCategory.Tutorial}:{step}:{action}");
    }

    public void ToExperiments(StageEvent e) =>
        Sinks.Experiments.Send(
            "progression",
            new()
            {
                ["status"] = e.Status switch
                {
                    StageStatus.Start => "Started",
                    StageStatus.Complete => "Completed",
                    _ => "Failed",
                },
                ["environment"] = WorldName(e),
                ["stage"] = StageName(e),
            }
        );

    private string WorldName(StageEvent e) => Invariant($"{e.WorldType ?? settings.Prefix_World}_{e.WorldId ?? 0}");

    private string StageName(StageEvent e) => Invariant($"{e.StageType ?? settings.Prefix_Stage}_{e.StageId}");
}
