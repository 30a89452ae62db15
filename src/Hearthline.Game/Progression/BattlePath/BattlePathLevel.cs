using Quorvel.Core;

namespace Hearthline;

/// <summary>The cell of the level column that names a row of the season pass and shows whether it is reached.</summary>
public sealed class BattlePathLevel
{
    public const string ViewPath = "UI/BattlePath/BattlePathLevel";

    public BattlePathLevel(int level, RectObject? parent)
    {
        this.level = level;
        if (parent is null)
            return;
        View = World.Current.Assets.Load<Prefab>(ViewPath)?.Build().Get<BattlePathLevelView>();
        if (View is null)
        {
            Log.Error("[BattlePathLevel.CreateView] View 생성에 실패했습니다.");
            return;
        }
        View.Owner.SetParent(parent, keepWorldPose: false);
        View.Init(level);
    }

    public int level { get; }
    public BattlePathLevelView? View { get; }

    public void Achieve(bool achieved) => View?.Achieve(achieved);

    public void Close() => View?.Close();
}
