namespace Hearthline;

/// <summary>The rewards of star levels and their popups.</summary>
public sealed class StarLevelUpManager
{
    /// <summary>Pays a level's currencies at once; its other rewards follow when its popup closes.</summary>
    public void Reward(int starLevelId, Action? onClose)
    {
        // TODO(#6)
    }

    /// <summary>Queues the popup of a level reached.</summary>
    public void Open(int starLevelId)
    {
        // TODO(#6)
    }

    /// <summary>Switches the toggled unlocks off before the rewards are applied again.</summary>
    public void ReleaseReward()
    {
        // TODO(#6)
    }

    /// <summary>Applies a level's lasting rewards again, as after a restart.</summary>
    public void LoadReward(int starLevelId)
    {
        // TODO(#6)
    }

    public bool IsOpenView => false; // TODO(#6)

    public int GetReservedViewCount => 0; // TODO(#6)
}
