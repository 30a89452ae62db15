namespace Hearthline.Playtest;

/// <summary>
/// The rewards that a run with rewards on takes, through each feature's <see cref="IRewardTaker"/>: between its own
/// errands the autoplayer asks them for a button to press or a place to stand on, in their order. A taker whose button
/// is pressed again and again with nothing coming of it, or whose place is stood on for long with no offer, is left
/// alone for a while, so that no taker can hold up the run.
/// </summary>
public sealed class RewardSeeker(IReadOnlyList<IRewardTaker> takers)
{
    /// <summary>The same button asked for more often than this in a row has done nothing.</summary>
    private const int FruitlessPresses = 3;

    /// <summary>A walk and the wait for an offer take less than this.</summary>
    private const float LongestWalkSeconds = 30f;

    /// <summary>How long a taker that came to nothing is left alone.</summary>
    private const float RestSeconds = 30f;

    private readonly Dictionary<IRewardTaker, float> _restingUntil = [];
    private Button? _pressed;
    private int _presses;
    private SceneObject? _place;
    private float _placeSince;

    /// <summary>The button that the first taker with one wants pressed now.</summary>
    public Button? Press(GameState game, float now)
    {
        foreach (IRewardTaker taker in takers)
        {
            if (IsResting(taker, now) || taker.Press(game) is not { } button)
                continue;
            if (button != _pressed)
                (_pressed, _presses) = (button, 0);
            if (++_presses > FruitlessPresses)
            {
                Rest(taker, now);
                continue;
            }
            return button;
        }
        _pressed = null;
        return null;
    }

    /// <summary>Where the first taker with a place wants the player to stand now.</summary>
    public Errand? Walk(GameState game, float now)
    {
        foreach (IRewardTaker taker in takers)
        {
            if (IsResting(taker, now) || taker.Walk(game) is not { } errand)
                continue;
            if (errand.Place != _place)
                (_place, _placeSince) = (errand.Place, now);
            if (now - _placeSince > LongestWalkSeconds)
            {
                Rest(taker, now);
                _place = null;
                continue;
            }
            return errand;
        }
        _place = null;
        return null;
    }

    /// <summary>Adds what each taker took in this launch to the run's record.</summary>
    public void Tally(PlayRecord record)
    {
        foreach (IRewardTaker taker in takers)
            record.Rewards[taker.Kind] = record.Rewards.GetValueOrDefault(taker.Kind) + taker.Taken;
    }

    private bool IsResting(IRewardTaker taker, float now) =>
        _restingUntil.TryGetValue(taker, out float until) && until > now;

    private void Rest(IRewardTaker taker, float now) => _restingUntil[taker] = now + RestSeconds;
}
