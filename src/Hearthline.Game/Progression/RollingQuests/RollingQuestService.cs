using Quorvel.Statics;

namespace Hearthline;

/// <summary>Reads the rotation from the tables and hands it on through <see cref="RollingQuestContext.LoadData"/>.</summary>
public sealed class RollingQuestService
{
    public List<RollingQuestData.RollingQuest> Rows { get; private set; } = [];

    public bool IsInit { get; set; }

    public void LoadData()
    {
        Rows = RollingQuestHelper.GetQuestOrderList();
        RollingQuestContext.RaiseLoadData(Rows);
    }
}
