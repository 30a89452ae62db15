using System.Globalization;
using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// One reward cell of the season pass: a column's reward at one star level, the state it is in and its claim, which
/// is written at once so that a reward is never paid twice, also over a restart.
/// </summary>
public sealed class BattlePathButton
{
    public const string ViewPath = "UI/BattlePath/BattlePathButton";

    private readonly Action<EBattlePathType>? _openPopup;

    public BattlePathButton(EBattlePathType type, int level, RectObject? parent, Action<EBattlePathType>? openPopup)
    {
        this.type = type;
        this.level = level;
        _openPopup = openPopup;
        if (parent is null)
            return;
        View = World.Current.Assets.Load<Prefab>(ViewPath)?.Build().Get<BattlePathButtonView>();
        if (View is null)
        {
            Log.Error("[BattlePathButton.CreateView] View 생성에 실패했습니다.");
            return;
        }
        View.Owner.SetParent(parent, keepWorldPose: false);
    }

    public int stageId { get; private set; } = -1;
    public int level { get; }
    public EBattlePathType type { get; }
    public ERewardType currencyType { get; private set; }
    public int currencyValue { get; private set; }
    public EBattlePathGetState getState { get; private set; } = EBattlePathGetState.notAchieve;
    public BattlePathButtonView? View { get; }

    /// <summary>The key under which a claimed cell is remembered, such as "BattlePath_1_Ceo_4_Reward".</summary>
    public static string ClaimKey(int stageId, EBattlePathType column, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"BattlePath_{stageId}_{column}_{level}_Reward");

    /// <summary>Takes a stage's reward for this cell's column and level.</summary>
    public void Set(int stageId, ERewardType kind, int amount)
    {
        (this.stageId, currencyType, currencyValue) = (stageId, kind, amount);
        View?.Init(type, level, kind, amount, GetReward);
    }

    public void SetState(bool owned, bool achieved, bool limit) =>
        getState = (limit, achieved, owned) switch
        {
            (true, _, true) => EBattlePathGetState.Limit,
            (true, _, false) => EBattlePathGetState.LimitLock,
            (false, true, true) => IsClaimed ? EBattlePathGetState.Received : EBattlePathGetState.canReceive,
            (false, _, false) => EBattlePathGetState.Lock,
            _ => EBattlePathGetState.notAchieve,
        };

    public void Open() => View?.Open(getState);

    public void Close() => View?.Close();

    /// <summary>A press: a locked cell offers its column, a claimable one pays; anything else does nothing.</summary>
    public void GetReward()
    {
        switch (getState)
        {
            case EBattlePathGetState.Lock:
                _openPopup?.Invoke(type);
                break;
            case EBattlePathGetState.canReceive:
                TryGetReward();
                break;
        }
    }

    /// <summary>Pays money into the purse being played or jewels; a reward of another kind stays claimable.</summary>
    public bool TryGetReward()
    {
        if (getState != EBattlePathGetState.canReceive || Singletons.gameManager is not { } gm)
            return false;
        switch (currencyType)
        {
            case ERewardType.Jewel:
                gm.Jewel += currencyValue;
                break;
            case ERewardType.Coin:
                gm.AddMoneyWithSave(currencyValue);
                break;
            default:
                Log.Warning($"[BattlePathButton.TryGetReward] A reward of kind {currencyType} cannot be paid.");
                return false;
        }
        getState = EBattlePathGetState.Received;
        View?.Refresh(getState);
        Prefs.Typed.SetBool(ClaimKey(stageId, type, level), true);
        return true;
    }

    private bool IsClaimed => Prefs.Typed.GetBool(ClaimKey(stageId, type, level));
}
