using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The controller of the season pass: one level cell and three reward cells for every star level of the stage, the
/// states they are in, and the product popup of a paid column. The list is built when the stage changes and its
/// states are worked out again at every opening; its screens live for the whole run.
/// </summary>
public sealed class BattlePathMain(Action onClose)
{
    public const string MainViewPath = "UI/BattlePath/BattlePathMainView";

    private readonly List<BattlePathLevel> _levels = [];
    private readonly List<BattlePathButton> _free = [];
    private readonly List<BattlePathButton> _manager = [];
    private readonly List<BattlePathButton> _ceo = [];
    private BattlePathPopup? _popup;

    /// <summary>The stage's star level at the last set-up or opening.</summary>
    public int level { get; private set; }

    public int prestigeLevel { get; private set; } = -1;

    /// <summary>The stage's number of star levels: one row each.</summary>
    public int levelMaxCount { get; private set; }

    /// <summary>The rows that can be reached now; those past it stand behind a lock.</summary>
    public int availableLevelMaxCount { get; private set; }

    public int stageId { get; private set; } = -1;

    public bool isOpen { get; private set; }

    public bool isStageChange { get; private set; }

    public BattlePathMainView? View { get; private set; }

    public BattlePathPopup? Popup => _popup;

    /// <summary>The reward cells of a column, by level; a stage with fewer levels leaves the rest hidden.</summary>
    public IReadOnlyList<BattlePathButton> Cells(EBattlePathType column) =>
        column switch
        {
            EBattlePathType.Manager => _manager,
            EBattlePathType.Ceo => _ceo,
            _ => _free,
        };

    public IReadOnlyList<BattlePathLevel> Levels => _levels;

    public void Init()
    {
        prestigeLevel = -1;
        View = World.Current.Assets.Load<Prefab>(MainViewPath)?.Spawn().Get<BattlePathMainView>();
        if (View is null)
            Log.Error("[BattlePathMain.CreateView] View 생성에 실패했습니다.");
        else
        {
            View.Owner.KeepAcrossScenes = true;
            View.Init(OpenPopup, Close);
            View.Close();
        }
        _popup = new BattlePathPopup(() => Open(stageId));
        _popup.Init();
    }

    /// <summary>Takes the stage's star level and, on a new stage, builds its list.</summary>
    public void Set(int stageId)
    {
        InstanceSaveData? record = Record(stageId);
        level = record?.stageStarLevel ?? 0;
        isStageChange = false;
        int prestige = record?.stagePrestigeStarLevel ?? 0;
        if (stageId != this.stageId)
        {
            this.stageId = stageId;
            isStageChange = true;
            levelMaxCount = StarLevelHelper.GetMaxStarLevel(stageId);
        }
        // Worked out before the list is built, so that a new stage's rows are judged by its own reach.
        if (prestige != prestigeLevel || isStageChange)
        {
            prestigeLevel = prestige;
            availableLevelMaxCount =
                StarLevelHelper.GetMaxStarLevelInGroup(stageId)
                * (Math.Min(prestigeLevel, StarLevelHelper.GetAvailablePrestigeLevel(stageId)) + 1);
        }
        if (isStageChange)
            CreateList(stageId);
    }

    public void Open(int stageId)
    {
        if (stageId != this.stageId)
            Set(stageId);
        InstanceSaveData? record = Record(stageId);
        level = record?.stageStarLevel ?? 0;
        if (View is null)
            return;
        if (!BattlePathData.Data.TryGetValue(StarLevelHelper.GetStarLevelId(stageId, 0), out BattlePathInfo? first))
        {
            Log.Warning($"[BattlePathMain.Open] Stage {stageId} has no first row; its pass stays closed.");
            return;
        }
        isOpen = true;
        View.Open(
            stageId,
            level,
            levelMaxCount,
            record?.stageStarExp ?? 0,
            prestigeLevel,
            availableLevelMaxCount,
            first.BattlePathManagerRewardType,
            first.BattlePathCeoRewardType
        );
        OpenContents();
    }

    /// <summary>Whether any cell of the stage's rows could be claimed, as the cells stood when last worked out.</summary>
    public bool GetReceiveItem(int stageId)
    {
        levelMaxCount = StarLevelHelper.GetMaxStarLevel(stageId);
        foreach (List<BattlePathButton> column in (ReadOnlySpan<List<BattlePathButton>>)[_free, _manager, _ceo])
        {
            for (int i = 0; i < levelMaxCount && i < column.Count; i++)
            {
                if (column[i].getState == EBattlePathGetState.canReceive)
                    return true;
            }
        }
        return false;
    }

    /// <summary>The product popup of a paid column, in place of the list, which still counts as open.</summary>
    public void OpenPopup(EBattlePathType column)
    {
        View?.Close();
        _popup?.Open(stageId, column);
    }

    private void Close()
    {
        isOpen = false;
        View?.Close();
        onClose();
    }

    private void CreateList(int stageId)
    {
        bool managerOwned = BattlePathManager.OwnsColumn(stageId, EBattlePathType.Manager);
        bool ceoOwned = BattlePathManager.OwnsColumn(stageId, EBattlePathType.Ceo);
        for (int i = 0; i < levelMaxCount; i++)
        {
            BattlePathData.Data.TryGetValue(StarLevelHelper.GetStarLevelId(stageId, i), out BattlePathInfo? row);
            if (i >= _levels.Count)
            {
                _levels.Add(new BattlePathLevel(i, View?.LevelColumn));
                _free.Add(new BattlePathButton(EBattlePathType.Free, i, View?.FreeColumn, null));
                _manager.Add(new BattlePathButton(EBattlePathType.Manager, i, View?.ManagerColumn, OpenPopup));
                _ceo.Add(new BattlePathButton(EBattlePathType.Ceo, i, View?.CeoColumn, OpenPopup));
            }
            _free[i].Set(stageId, row?.BattlePathRewardType1 ?? 0, row?.BattlePathRewardAmount1 ?? 0);
            _manager[i].Set(stageId, row?.BattlePathRewardType2 ?? 0, row?.BattlePathRewardAmount2 ?? 0);
            _ceo[i].Set(stageId, row?.BattlePathRewardType3 ?? 0, row?.BattlePathRewardAmount3 ?? 0);
            (bool achieved, bool limit) = Reach(i);
            _free[i].SetState(true, achieved, limit);
            _manager[i].SetState(managerOwned, achieved, limit);
            _ceo[i].SetState(ceoOwned, achieved, limit);
        }
        for (int i = levelMaxCount; i < _levels.Count; i++)
        {
            _levels[i].Close();
            _free[i].Close();
            _manager[i].Close();
            _ceo[i].Close();
        }
    }

    private void OpenContents()
    {
        bool managerOwned = BattlePathManager.OwnsColumn(stageId, EBattlePathType.Manager);
        bool ceoOwned = BattlePathManager.OwnsColumn(stageId, EBattlePathType.Ceo);
        for (int i = 0; i < levelMaxCount && i < _levels.Count; i++)
        {
            (bool achieved, bool limit) = Reach(i);
            _levels[i].Achieve(achieved);
            _free[i].SetState(true, achieved, limit);
            _free[i].Open();
            _manager[i].SetState(managerOwned, achieved, limit);
            _manager[i].Open();
            _ceo[i].SetState(ceoOwned, achieved, limit);
            _ceo[i].Open();
        }
    }

    private (bool Achieved, bool Limit) Reach(int row)
    {
        bool achieved = row <= level;
        return (achieved, !achieved && row >= availableLevelMaxCount);
    }

    private static InstanceSaveData? Record(int stageId) => Singletons.gameManager?.GetInstanceData(stageId);
}
