namespace Hearthline.Playtest;

// Whether the run still makes progress, and where it stood when it gave up.
public sealed partial class Autoplayer
{
    /// <summary>
    /// With no progress of any kind for this long, it is stuck: a little past the longest wait between purchases that
    /// the pacing allows, two minutes in the first restaurant and four in the later ones, so that saving up for a dear
    /// purchase within the pacing is never taken for a stall.
    /// </summary>
    private const float FirstRestaurantGiveUpSeconds = 150f;

    private const float LaterRestaurantGiveUpSeconds = 270f;

    private float GiveUpSeconds => _game.StageId == 0 ? FirstRestaurantGiveUpSeconds : LaterRestaurantGiveUpSeconds;

    /// <summary>Pushed this long and moved less than this far, the player cannot walk.</summary>
    private const float StillSeconds = 10f;

    private const float StillDistance = 0.5f;

    /// <summary>More misses in a row than this, and every place to press has failed.</summary>
    private const int GripPlacesTried = 8;

    private void WatchProgress(Player? player)
    {
        // Loading and stage switches show no player; they count as no progress, and change no mark.
        if (player is null)
        {
            if (_seconds - _watch.At > GiveUpSeconds)
                Stuck = Describe(player);
            return;
        }
        (int done, int _) = _game.FlowSteps;
        int owed = 0;
        foreach ((Area zone, _) in _floor.All<Area>())
            owed += Priorities.MoneyLeft(zone);
        // Serving alone is no progress: money that is never spent would let a run go on for ever. It is looked at every
        // frame, and the bench counts what it allocates, so the mark is kept only when it changes.
        ReadOnlySpan<int> progress =
        [
            _game.StageId,
            _game.GuideStep,
            done,
            owed,
            GameState.Manager?.ZoneWorkerCount.Sum() ?? 0,
            GameState.Manager is { } manager ? EventUpgrades.Bought(manager) : 0,
        ];
        if (!progress.SequenceEqual(_watch.Mark))
        {
            (_watch.Mark, _watch.At) = (progress.ToArray(), _seconds);
            _walker.ResetCount();
        }
        else if (_seconds - _watch.At > GiveUpSeconds)
            Stuck = Describe(player);
    }

    /// <summary>Why a shown zone takes no money, for the report of a stall.</summary>
    private static string Lock(Area zone) =>
        zone switch
        {
            DistrictArea { thisState: EDistrictAreaState.Lock } => " (locked by its star level)",
            ExpandStageArea { IsMeetCondition: false } => " (waiting for workers)",
            _ => "",
        };

    private string Describe(Player? player)
    {
        string where = player is null
            ? "with no restaurant on screen"
            : FormattableString.Invariant($"at ({player.Owner.Position.X:0.0}, {player.Owner.Position.Z:0.0})");
        string step = Enum.IsDefined((GuideIndex)_game.GuideStep)
            ? ((GuideIndex)_game.GuideStep).ToString()
            : "past the guide";
        string walking =
            _stick.Misses > GripPlacesTried ? " No press on the floor brought up the game's stick."
            : _walker.PushedSeconds > StillSeconds && _walker.Walked < StillDistance
                ? $" The player did not walk though the stick was pushed for {_walker.PushedSeconds:0} s."
            : "";
        string unpaid = string.Join(
            ", ",
            _floor
                .All<Area>()
                .Where(pair => !pair.Thing.IsPaid && pair.Thing.areaObject.ActiveInHierarchy)
                .Select(pair => $"{pair.Thing.Owner.Name} {Priorities.MoneyLeft(pair.Thing)}{Lock(pair.Thing)}")
        );
        string star = FormattableString.Invariant(
            $" Star level {GameState.Manager?.CurInstanceData?.stageStarLevel}, {GameState.Manager?.CurInstanceData?.stageStarExp} stars. Unpaid: {(unpaid.Length > 0 ? unpaid : "none")}."
        );
        return $"Nothing changed for {GiveUpSeconds:0} s in stage {_game.StageId}, guide step {_game.GuideStep} "
            + $"({step}), {where}, holding {player?.getItems.Count ?? 0}, with {_game.Money} money, {Doing}.{walking}{star}";
    }
}
