using Cysharp.Text;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The player's unlocked and worn skins: wears one at a time, follows the restaurants' own outfits from stage to
/// stage, and answers every other part of the game what bonus of a kind the worn skin gives.
/// </summary>
public class SkinManager : Singleton<SkinManager>
{
    /// <summary>The stored equip index (<c>skin_id</c>) of the worn skin.</summary>
    public const string PlayerSkinIndexKey = "PlayerSkinIndex";

    /// <summary>A mark that start-up always writes as 0; a fresh game compares the stage index with it.</summary>
    public const string STAGE_CHECK_CLOTH = "Stage_Check_Cloth";

    /// <summary>The first skin's row id: it comes with the game and unlocks without a word.</summary>
    public const int BASIC_SKIN_ID = 1;

    /// <summary>The skin worn by a fresh game, and by one whose worn skin is taken back.</summary>
    private const int FirstSkinIndex = 0;

    /// <summary>The equip index (<c>skin_id</c>) of the worn skin; 0 before <see cref="Init"/>.</summary>
    public int SelectedSkinIndex { get; set; }

    /// <summary>A skin was unlocked since the player last closed the skin shop: the shop button's red dot.</summary>
    public bool IsUnlockedForAlarm { get; set; }

    /// <summary>The skin rows in table order, read by <see cref="Init"/>.</summary>
    public IReadOnlyList<Skin> skinDatas => Stats.skinDatas;

    /// <summary>How many player looks are drawn, by equip index; an index beyond them changes only the bonuses.</summary>
    public int SkinLookCount { get; init; }

    /// <summary>The worn skin's row and the rows by equip index; made with the manager when the scene gives none.</summary>
    public SkinStats Stats
    {
        get => field ??= Owner.Get<SkinStats>() ?? Owner.Add(new SkinStats());
        init;
    }

    /// <summary>Raised after a skin other than the first is newly unlocked.</summary>
    public event Action? UnlockSkinEvent;

    /// <summary>Raised after every equip.</summary>
    public event Action? ChangeSkinEvent;

    private static GameManager? Game => Singletons.gameManager;

    protected override void OnCreate() => Singletons.skinManager = this;

    /// <summary>
    /// Reads the rows and wears the stored skin; a fresh game wears the outfit of the stage it stands in (of the one
    /// before, while that stage has not been started).
    /// </summary>
    public void Init()
    {
        Singletons.skinManager = this;
        Stats.Load();
        Prefs.Typed.SetInt(STAGE_CHECK_CLOTH, 0);
        if (Prefs.Typed.HasKey(PlayerSkinIndexKey))
        {
            int stored = Prefs.Typed.GetInt(PlayerSkinIndexKey, -1);
            if (Stats.Has(stored))
            {
                SelectedSkinIndex = stored;
                ChangeSkin(SelectedSkinIndex);
                return;
            }
            // A damaged save: the outfit is chosen as for a fresh game.
            Log.Warning($"[SkinManager] The stored skin {stored} is none of the game's; the stage's outfit is worn.");
        }
        int stageIndex = Game?.GetStageIndex() ?? 0;
        if (stageIndex > Prefs.Typed.GetInt(STAGE_CHECK_CLOTH) && (Game?.StageProgress ?? 0f) <= 0f)
            stageIndex--;
        // A fresh game's first skin counts as a stage outfit, so the stage's own outfit replaces it.
        SelectedSkinIndex = FirstSkinIndex;
        ChangeSkinOnStageChange(stageIndex, false);
    }

    public void ChangeSkin(int selectedSkinIndex) => ChangeSkin(selectedSkinIndex, false);

    /// <summary>Wears the skin of an equip index, with the dress-change burst when asked.</summary>
    public void ChangeSkin(int selectedSkinIndex, bool isPlayDoorOpenFx)
    {
        SelectedSkinIndex = selectedSkinIndex;
        Prefs.Typed.SetInt(PlayerSkinIndexKey, selectedSkinIndex);
        Stats.ChangeSkin(selectedSkinIndex);
        if (selectedSkinIndex >= 0 && selectedSkinIndex < SkinLookCount)
            Game?.CurStage?.Player?.ChangeSkin(selectedSkinIndex, isPlayDoorOpenFx);
        ChangeSkinEvent?.Invoke();
    }

    /// <summary>The shop's equip: the same as <see cref="ChangeSkin(int)"/>.</summary>
    public void ChangeSkinFromView(int selectedSkinIndex) => ChangeSkin(selectedSkinIndex);

    /// <summary>
    /// Dresses the player in the outfit of a main stage (an index) when a stage's outfit is worn; a bought, won or
    /// store skin stays on from stage to stage.
    /// </summary>
    public void ChangeSkinOnStageChange(int selectedSkinIndex, bool isPlayDoorOpenFx)
    {
        if (IsCurrentEquipStageSkin)
            ChangeSkin(ApplyIndex(selectedSkinIndex), isPlayDoorOpenFx);
    }

    /// <summary>Whether the worn skin is a main stage's outfit.</summary>
    public bool IsCurrentEquipStageSkin =>
        SelectedSkinIndex >= 0
        && SelectedSkinIndex < skinDatas.Count
        && skinDatas[SelectedSkinIndex].cost_stage is >= 0 and < StageManager.EVENT_STAGE_START_ID;

    /// <summary>The equip index of a main stage's outfit (an index); the index itself when no row names it.</summary>
    public int ApplyIndex(int index)
    {
        if (index >= (Game?.StageCount ?? 0) || index < 0 || index >= skinDatas.Count)
            return index;
        if (skinDatas[index].cost_stage >= 0)
            return skinDatas[index].skin_id;
        foreach (Skin row in skinDatas)
        {
            if (row.cost_stage == index)
                return row.skin_id;
        }
        return index;
    }

    /// <summary>
    /// Unlocks a skin (a row id), once; any skin but the first lights the shop's red dot. With save, the unlocked
    /// list is written at once and the skin's ad count is dropped.
    /// </summary>
    public void Unlock(int id, bool isNeedSave)
    {
        if (Game is not { } game)
            return;
        if (!game.SkinUnlockId.Contains(id))
        {
            game.SkinUnlockId.Add(id);
            if (id > BASIC_SKIN_ID)
            {
                IsUnlockedForAlarm = true;
                UnlockSkinEvent?.Invoke();
            }
        }
        if (!isNeedSave)
            return;
        game.SkinRvCount.Remove(id);
        // Always written: a skin unlocked with save and no ad count was otherwise kept only until the next autosave.
        game.SaveInstanceData();
    }

    /// <summary>
    /// A restaurant's outfits (by its index) are the player's from its opening on, without save; the season pass's
    /// skins are not among them.
    /// </summary>
    public void UnlockStageSkins(int stageIndex)
    {
        if (!Skin.ByStage.TryGetValue(stageIndex, out List<Skin>? skins))
            return;
        foreach (Skin skin in skins)
            Unlock(skin.id, false);
    }

    /// <summary>
    /// The outfits of the restaurant whose door opens: a main restaurant lists them under its index, the event under
    /// its own id, so that the fair's door gives the skins its card says are won there.
    /// </summary>
    public void UnlockOpeningStageSkins()
    {
        if (Game is { } game)
            UnlockStageSkins(game.IsEventStage() ? game.StageId : game.GetStageIndex());
    }

    /// <summary>Takes a skin (a row id) back; when asked and it is worn, the first skin goes on. Nothing is saved here.</summary>
    public void Lock(int id, bool isChangeSkin)
    {
        Game?.SkinUnlockId.Remove(id);
        if (isChangeSkin && id == SelectedSkinIndex + 1)
            ChangeSkin(FirstSkinIndex);
    }

    /// <summary>Whether the player has unlocked a skin (a row id), bought or won.</summary>
    public bool HasSkin(int skinId) => Game?.SkinUnlockId.Contains(skinId) == true;

    /// <summary>Whether a locked skin can be bought now with money or jewels; skins won by ads never count.</summary>
    public bool HasAnyPurchaseSkin
    {
        get
        {
            if (Game is not { } game)
                return false;
            // By index: the purse asks at every bill collected, and a walk through the list's interface boxes.
            for (int i = 0; i < skinDatas.Count; i++)
            {
                Skin row = skinDatas[i];
                if (game.SkinUnlockId.Contains(row.id))
                    continue;
                if (row.CostType == ECurrencyType.Jewel && game.Jewel >= row.cost_value)
                    return true;
                if (row.CostType == ECurrencyType.Coin && game.MainMoney >= row.cost_value)
                    return true;
            }
            return false;
        }
    }

    /// <summary>One "1" (unlocked) or "0" per row in table order, joined by ";"; empty without rows.</summary>
    public string GetHasSkinList()
    {
        using Utf16ValueStringBuilder text = ZString.CreateStringBuilder(notNested: true);
        for (int i = 0; i < skinDatas.Count; i++)
        {
            if (i > 0)
                text.Append(';');
            text.Append(HasSkin(skinDatas[i].id) ? '1' : '0');
        }
        return text.ToString();
    }

    /// <summary>The worn skin's bonus for a kind, which each caller adds to its own figure; 0 without one.</summary>
    public float ApplySkinStats(ESkinAbilityType abilityType)
    {
        if (Stats is not { } stats)
        {
            Log.Error("SkinManager SkinStats is Null");
            return 0f;
        }
        return stats.ApplyStat(abilityType);
    }

    /// <summary>The row of an equip index; null without one.</summary>
    public Skin? GetSkinData(int skinId) => Stats.GetSkinData(skinId);

    /// <summary>
    /// Nothing in the game starts it yet: a testing aid that unlocks the event's skin with save and wears it.
    /// </summary>
    public void UnlockSkinCheat()
    {
        const int eventSkinId = 16;
        Unlock(eventSkinId, true);
        ChangeSkin(eventSkinId - 1);
    }
}
