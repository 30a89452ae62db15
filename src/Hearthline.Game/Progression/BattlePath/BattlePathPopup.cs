using Quorvel.Core;

namespace Hearthline;

/// <summary>The popup that offers a paid column of the season pass in place of the list, which it reopens on closing.</summary>
public sealed class BattlePathPopup(Action reopen)
{
    public const string ViewPath = "UI/BattlePath/BattlePathPopupView";

    public BattlePathPopupView? View { get; private set; }

    public void Init()
    {
        View = World.Current.Assets.Load<Prefab>(ViewPath)?.Spawn().Get<BattlePathPopupView>();
        if (View is null)
        {
            Log.Error("[BattlePathPopup.CreateView] View 생성에 실패했습니다.");
            return;
        }
        View.Owner.KeepAcrossScenes = true;
        View.Init(Close);
        View.Close();
    }

    public void Open(int stageId, EBattlePathType column) => View?.Open(stageId, column);

    /// <summary>The list comes back first, with fresh states, so nothing is left open behind the popup.</summary>
    public void Close()
    {
        reopen();
        View?.Close();
    }
}
