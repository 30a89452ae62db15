namespace Hearthline;

/// <summary>The player's unlocked and worn skins.</summary>
public class SkinManager : Singleton<SkinManager>
{
    public int selectedSkinIndex { get; protected set; } // TODO(#10)

    public event Action? ChangeSkinEvent;

    public void Init() => Singletons.skinManager = Instance!; // TODO(#10): load and wear the saved skin.

    /// <summary>Whether the player has unlocked a skin, bought or won.</summary>
    public bool HasSkin(int skinId) => Singletons.gameManager?.SkinUnlockId.Contains(skinId) == true;

    /// <summary>The worn skin's bonus for an ability; 0 without one.</summary>
    public float ApplySkinStats(ESkinAbilityType abilityType) => 0f; // TODO(#10)

    /// <summary>Unlocks a skin for the player, once; the save is written with the purse unless asked now.</summary>
    public void Unlock(int skinId, bool save)
    {
        List<int> unlocked = Singletons.gameManager.SkinUnlockId;
        if (unlocked.Contains(skinId))
            return;
        unlocked.Add(skinId);
        if (save)
            Singletons.gameManager.SaveInstanceData();
    }

    /// <summary>Dresses the player in the outfit of the stage just opened.</summary>
    public void ChangeSkinOnStageChange(int stageIndex, bool save)
    {
        // TODO(#10)
    }

    protected void RaiseChangeSkin() => ChangeSkinEvent?.Invoke();
}
