namespace Hearthline;

/// <summary>The store's card of the reward ladder: one view per step, the countdown and the claim button.</summary>
public sealed class TimeRewardProductView : Component
{
    public void Init()
    {
        // TODO(#10): binds the steps' claims.
    }

    public void Refresh()
    {
        // TODO(#10): redraws the steps and the countdown.
    }
}
