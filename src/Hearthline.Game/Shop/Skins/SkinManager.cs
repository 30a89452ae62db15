using Quorvel.Statics;

namespace Hearthline;

/// <summary>The player's unlocked and worn skins, and the worn skin's bonuses.</summary>
public class SkinManager : Singleton<SkinManager>
{
    /// <summary>The equip index (<c>skin_id</c>) of the worn skin; 0 before <see cref="Init"/>.</summary>
    public int SelectedSkinIndex { get; set; }

    /// <summary>A skin was unlocked since the player last closed the skin shop: the shop button's red dot.</summary>
    public bool IsUnlockedForAlarm { get; set; }

    /// <summary>The skin rows in table order, read by <see cref="Init"/>.</summary>
    public IReadOnlyList<Skin> skinDatas { get; private set; } = [];

    /// <summary>How many player looks are drawn, by equip index; an index beyond them changes only the bonuses.</summary>
    public int SkinLookCount { get; init; }

    /// <summary>Raised after a skin other than the first is newly unlocked.</summary>
    public event Action? UnlockSkinEvent;

    /// <summary>Raised after every equip.</summary>
    public event Action? ChangeSkinEvent;

    protected override void OnCreate() => Singletons.skinManager = this;

    public void Init() => Singletons.skinManager = this; // TODO(#10): load and wear the saved skin.

    public void ChangeSkin(int selectedSkinIndex) => ChangeSkin(selectedSkinIndex, false);

    /// <summary>Wears the skin of an equip index, with the dress-change burst when asked.</summary>
    public void ChangeSkin(int selectedSkinIndex, bool isPlayDoorOpenFx)
    {
        // TODO(#10)
    }

    public void ChangeSkinFromView(int selectedSkinIndex) => ChangeSkin(selectedSkinIndex);

    /// <summary>Dresses the player in the outfit of the main stage just opened, when a stage's outfit is worn.</summary>
    public void ChangeSkinOnStageChange(int selectedSkinIndex, bool isPlayDoorOpenFx)
    {
        // TODO(#10)
    }

    /// <summary>Whether the worn skin is a main stage's outfit.</summary>
    public bool IsCurrentEquipStageSkin => false; // TODO(#10)

    /// <summary>The equip index of a main stage's outfit.</summary>
    public int ApplyIndex(int index) => index; // TODO(#10)

    /// <summary>Unlocks a skin for the player, once; with save, the unlocked list is written at once.</summary>
    public void Unlock(int id, bool isNeedSave)
    {
        List<int> unlocked = Singletons.gameManager.SkinUnlockId;
        if (unlocked.Contains(id))
            return;
        unlocked.Add(id);
        if (isNeedSave)
            Singletons.gameManager.SaveInstanceData();
        // TODO(#10): the alarm and the unlock event.
    }

    /// <summary>Takes a skin back; the worn one is swapped for the first when asked.</summary>
    public void Lock(int id, bool isChangeSkin)
    {
        // TODO(#10)
    }

    /// <summary>Whether the player has unlocked a skin (a row id), bought or won.</summary>
    public bool HasSkin(int skinId) => Singletons.gameManager?.SkinUnlockId.Contains(skinId) == true;

    /// <summary>Whether a locked skin can be bought now with money or jewels.</summary>
    public bool HasAnyPurchaseSkin => false; // TODO(#10)

    /// <summary>One "1" or "0" per row in table order, joined by ";".</summary>
    public string GetHasSkinList() => ""; // TODO(#10)

    /// <summary>The worn skin's bonus for an ability; 0 without one.</summary>
    public float ApplySkinStats(ESkinAbilityType abilityType) => 0f; // TODO(#10)

    /// <summary>The row of an equip index; null without one.</summary>
    public Skin? GetSkinData(int skinId) => null; // TODO(#10)

    protected void RaiseChangeSkin() => ChangeSkinEvent?.Invoke();

    protected void RaiseUnlockSkin() => UnlockSkinEvent?.Invoke();
}
