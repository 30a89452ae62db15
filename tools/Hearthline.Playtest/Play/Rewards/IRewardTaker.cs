namespace Hearthline.Playtest;

/// <summary>
/// One kind of reward the autoplayer takes when it plays with rewards on. A taker reads whatever it likes of the
/// game, but acts only as a player would: by walking somewhere and standing still, or by pressing a visible button.
/// </summary>
public interface IRewardTaker
{
    /// <summary>The reward's name in the run's record ("moneyPickup", "speedPickup", "passCell", ...).</summary>
    string Kind { get; }

    /// <summary>A floor place to walk to and stand still on now, or null when there is none worth the walk.</summary>
    Errand? Walk(GameState game);

    /// <summary>A visible button to press now, or null.</summary>
    Button? Press(GameState game);

    /// <summary>The grants seen so far, read from the game's state, never counted from the taker's own presses.</summary>
    int Taken { get; }
}
