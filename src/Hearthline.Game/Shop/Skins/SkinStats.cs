using Quorvel.Statics;

namespace Hearthline;

/// <summary>The worn skin's row, and the skin rows by equip index, for the skin manager's bonuses.</summary>
public sealed class SkinStats : Component
{
    private readonly Dictionary<int, Skin> _skinDatasDic = [];
    private Skin? _currentSkin;
    private bool _isInit;

    // The bonuses are read every frame: a worn skin without a row is reported once per equip, not once a frame.
    private bool _missingReported;

    /// <summary>The skin rows in table order.</summary>
    public IReadOnlyList<Skin> skinDatas { get; private set; } = [];

    /// <summary>Reads the rows in table order, afresh.</summary>
    public void Load()
    {
        skinDatas = DataBase.GetValues<Skin>(DataBase.TYPE_BY.ID);
        _skinDatasDic.Clear();
        _isInit = false;
        _currentSkin = null;
        _missingReported = false;
    }

    /// <summary>Takes the row of an equip index as the worn one.</summary>
    public void ChangeSkin(int skinID)
    {
        _currentSkin = GetSkinData(skinID);
        _missingReported = _currentSkin is null;
    }

    public void ChangeSkin() => ChangeSkin(Singletons.skinManager?.SelectedSkinIndex ?? 0);

    public Skin? GetSkinData() => GetSkinData(Singletons.skinManager?.SelectedSkinIndex ?? 0);

    /// <summary>The row of an equip index; null, with an error line, without one.</summary>
    public Skin? GetSkinData(int skinId)
    {
        if (!Index())
            return null;
        if (_skinDatasDic.TryGetValue(skinId, out Skin? skin))
            return skin;
        Log.Error("The skinDatas index isn't exist.");
        return null;
    }

    /// <summary>Whether an equip index has a row, as one read from a damaged save may not.</summary>
    public bool Has(int skinId) => Index() && _skinDatasDic.ContainsKey(skinId);

    private bool Index()
    {
        if (_isInit)
            return true;
        if (skinDatas.Count == 0)
            skinDatas = DataBase.GetValues<Skin>(DataBase.TYPE_BY.ID);
        if (skinDatas.Count == 0)
        {
            Log.Error("SkinDatas is Null");
            return false;
        }
        foreach (Skin row in skinDatas)
            _skinDatasDic.TryAdd(row.skin_id, row);
        _isInit = true;
        return true;
    }

    /// <summary>The worn row's value for a kind: the first of its three slots that holds the kind, else 0.</summary>
    public float ApplyStat(ESkinAbilityType abilityType)
    {
        if (_currentSkin is null && !_missingReported)
        {
            _currentSkin = GetSkinData();
            if (_currentSkin is null)
                Log.Error("currentSkin is Null");
            _missingReported = _currentSkin is null;
        }
        if (_currentSkin is not { } skin)
            return 0f;
        if (abilityType == skin.AbilityType01)
            return skin.ability_value_01;
        if (abilityType == skin.AbilityType02)
            return skin.ability_value_02;
        if (abilityType == skin.AbilityType03)
            return skin.ability_value_03;
        return 0f;
    }

    protected override void OnDestroy() => _currentSkin = null;
}
