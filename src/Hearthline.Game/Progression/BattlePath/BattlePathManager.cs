using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.Util.STM;

namespace Hearthline;

/// <summary>
/// The season pass of each stage: the one entry that sets it up for a stage, opens it and asks it. Only the first
/// three restaurants have a pass; its objects are made at the first set-up and kept for the whole run.
/// </summary>
public static class BattlePathManager
{
    /// <summary>The highest stage id that has a pass.</summary>
    public const int AVAILABLE_STAGE_MAX_NUMBER = 2;

    private static bool _isInit;
    private static BattlePathMain? _main;
    private static Action? _onClose;

    /// <summary>The controller, once the pass has been set up.</summary>
    public static BattlePathMain? Main => _main;

    /// <summary>Builds the pass of a stage after a switch or a restore; a stage without a pass is left alone.</summary>
    public static void Set(int stageId, Action onClose)
    {
        if (!IsAvailable(stageId))
            return;
        Init(onClose);
        _main!.Set(stageId);
    }

    /// <summary>Opens the pass of a stage, or says that it comes later.</summary>
    public static void Open(int stageId)
    {
        if (!IsAvailable(stageId))
        {
            SimpleToastMessage.Show(LocaleKey.COMMING_SOON.Locale());
            return;
        }
        Init(_onClose);
        _main!.Open(stageId);
    }

    public static bool IsAvailable(int stageId) => stageId is >= 0 and <= AVAILABLE_STAGE_MAX_NUMBER;

    /// <summary>The list is open, also while its product popup stands in front of it.</summary>
    public static bool IsOpen => _main is { isOpen: true };

    /// <summary>Some reward of the current stage's pass can be claimed.</summary>
    public static bool GetReceiveItem()
    {
        int stageId = Singletons.gameManager?.StageId ?? -1;
        return IsAvailable(stageId) && _main is { } main && main.GetReceiveItem(stageId);
    }

    public static int GetMainViewSortingOrder() => _main?.View?.GetSortingOrder() ?? 0;

    /// <summary>Whether the player has bought a paid column of a stage's pass.</summary>
    public static bool OwnsColumn(int stageId, EBattlePathType column) =>
        Singletons.gameManager is { } game
        && column switch
        {
            EBattlePathType.Manager => game.hasBattlePath1.GetValueOrDefault(stageId),
            EBattlePathType.Ceo => game.hasBattlePath2.GetValueOrDefault(stageId),
            _ => false,
        };

    private static void Init(Action? onClose)
    {
        if (_isInit)
            return;
        _isInit = true;
        _onClose = onClose;
        _main = new BattlePathMain(() => _onClose?.Invoke());
        _main.Init();
    }
}
