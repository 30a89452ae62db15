using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>
/// When the things of a plan's slots stand on the floor, in the steps of its flows. A slot's things can show no
/// earlier than the first step that shows any of them ("id", "id.build", "id.zone"...), and its build zone is gone by
/// the end of a step that waits for what it builds ("id"). Two zones of which one is gone before the other shows never
/// stand together, however near they lie. Steps of different flows run side by side, so only a flow's own steps are
/// compared; a slot that no step shows stands from the start.
/// </summary>
internal sealed class FloorTimeline
{
    /// <summary>For each slot, the flow and step that first shows something of it.</summary>
    private readonly Dictionary<string, (int Flow, int Step)> _shows = [];

    /// <summary>For each slot, the first step of each flow that waits for it to be built.</summary>
    private readonly Dictionary<string, Dictionary<int, int>> _built = [];

    public FloorTimeline(StagePlan plan)
    {
        foreach ((int flow, FlowPlan flowPlan) in plan.Flows.Index())
        {
            foreach ((int step, StepPlan plans) in flowPlan.Steps.Index())
            {
                foreach (string id in plans.Create)
                    _shows.TryAdd(SlotOf(id), (flow, step));
                foreach (string id in plans.Check.Where(id => !id.Contains('.', StringComparison.Ordinal)))
                {
                    if (!_built.TryGetValue(id, out Dictionary<int, int>? checks))
                        _built[id] = checks = [];
                    checks.TryAdd(flow, step);
                }
            }
        }
    }

    /// <summary>The build zone of one slot is gone before anything of the other slot shows.</summary>
    public bool IsGoneBefore(string buildSlot, string otherSlot) =>
        _built.TryGetValue(buildSlot, out Dictionary<int, int>? built)
        && _shows.TryGetValue(otherSlot, out (int Flow, int Step) shows)
        && built.TryGetValue(shows.Flow, out int builtStep)
        && builtStep <= shows.Step;

    private static string SlotOf(string id) => id.Split('.')[0];
}
