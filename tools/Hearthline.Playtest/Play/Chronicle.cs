namespace Hearthline.Playtest;

/// <summary>
/// Notes in a <see cref="PlayRecord"/> the first sale, each purchase, and the time spent and memory held in each stage.
/// </summary>
public sealed class Chronicle(PlayRecord record, GameState game, PeakWatch memory)
{
    private readonly SaleWatch _sales = new();
    private readonly Dictionary<Area, int> _zones = [];
    private int _flowsDone = -1;
    private int _hired = -1;
    private int _levels = -1;
    private StageRecord? _stage;
    private float _nextLook;

    /// <summary>Pay zones are looked over this often: walking the whole scene every frame costs too much.</summary>
    private const float LookSeconds = 0.25f;

    /// <summary>Looks at the game after a frame; <paramref name="now"/> is the run's game time.</summary>
    public void Note(float now, float frameSeconds)
    {
        if (!game.IsPlaying || GameState.Manager is not { } manager)
            return;
        StageRecord stage = StageNow(now);
        stage.GameSeconds += frameSeconds;
        stage.PeakResidentMb = Math.Max(stage.PeakResidentMb, memory.Megabytes);

        if (
            record.FirstSaleSeconds is null
            && (_sales.HasSold(manager) || game.GuideStep > (int)GuideIndex.Sell_Coffee)
        )
            record.FirstSaleSeconds = now;

        if (now >= _nextLook)
        {
            _nextLook = now + LookSeconds;
            if (manager.IsEventStage())
                record.QuestsClaimed = Math.Max(record.QuestsClaimed, Claimed());
            if (HasBought())
            {
                if (now - record.LastPurchaseAt >= TellWaitSeconds)
                    TellWait(now);
                record.LastPurchaseAt = now;
            }
        }
        stage.LongestWaitSeconds = Math.Max(stage.LongestWaitSeconds, now - record.LastPurchaseAt);
    }

    /// <summary>A wait this long between purchases is told in the log, so the pacing's slow spots can be found.</summary>
    private const float TellWaitSeconds = 90f;

    private void TellWait(float now) =>
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"{now / 60f:0.0} min: a purchase after {now - record.LastPurchaseAt:0} s, at step {game.FlowSteps.Done}/{game.FlowSteps.Total}"
            )
        );

    /// <summary>
    /// The record of the stage being played. A stage played before keeps its one record: a launch during the event
    /// starts in the last restaurant and goes back to the event, and that return is no new arrival, nor a purchase.
    /// </summary>
    private StageRecord StageNow(float now)
    {
        if (_stage is { } current && current.Id == game.StageId)
            return current;
        // The stage left behind keeps its peak. A stage's own peak takes its loading in, the first of a launch's as
        // every later one's: the switch that loaded it is the stretch since the last look, whose peak the restart
        // hands back, and memory is at its highest there.
        double loadingPeak = _stage is not null ? memory.Restart() : 0;
        _stage = Array.Find(record.Stages, stage => stage.Id == game.StageId);
        if (_stage is null)
        {
            _stage = new StageRecord
            {
                Id = game.StageId,
                ArrivalMoney = game.Money,
                ArrivalResidentMb = Resident.Megabytes,
            };
            record.Stages = [.. record.Stages, _stage];
            record.LastPurchaseAt = now;
        }
        _stage.PeakResidentMb = Math.Max(_stage.PeakResidentMb, loadingPeak);
        // What the pay zones and counts were is known of this stage's scene only.
        _zones.Clear();
        _flowsDone = -1;
        _hired = -1;
        _levels = -1;
        return _stage;
    }

    /// <summary>The event's quests whose rewards have been taken.</summary>
    private static int Claimed()
    {
        int claimed = 0;
        foreach (QuestInst quest in QuestManager.Quests)
        {
            if (quest.StateEnum == EQuestState.Rewarded)
                claimed++;
        }
        return claimed;
    }

    /// <summary>A purchase pays a zone off, completes a step of the stage's flows or hires a worker.</summary>
    private bool HasBought()
    {
        bool hasBought = false;
        foreach (Area zone in World.Current.Graph.FindAll<Area>())
        {
            int left = zone.curCost.GetValueOrDefault(ItemType.Money);
            hasBought |= _zones.TryGetValue(zone, out int before) && before > 0 && left <= 0;
            _zones[zone] = left;
        }
        int done = game.FlowSteps.Done;
        hasBought |= _flowsDone >= 0 && done > _flowsDone;
        _flowsDone = done;
        // Hiring a worker is paid for like a zone.
        int hired = GameState.Manager?.ZoneWorkerCount.Sum() ?? 0;
        hasBought |= _hired >= 0 && hired > _hired;
        _hired = hired;
        // So is a level of the event restaurant's own upgrades.
        int levels = GameState.Manager is { } manager ? EventUpgrades.Bought(manager) : 0;
        hasBought |= _levels >= 0 && levels > _levels;
        _levels = levels;
        return hasBought;
    }
}
