using System.Globalization;

namespace Hearthline;

// The purses of all stages, read at start-up by the money index of each stage's template, with older purse keys.
public sealed partial class GameManager
{
    private const string OlderMoneyKey = "Money";

    /// <summary>An event stage's purse, from before event stages had purses by money index.</summary>
    internal const string OlderEventMoneyKey = "EventMoney{0}";

    /// <summary>
    /// Reads the money index of a stage's template by its resource path, cheaply, without building it; null when the
    /// template is missing. The game scene gives it; a bare controller without one knows only the first stage's purse,
    /// and every other stage then pays into purse 0.
    /// </summary>
    public Func<string, int?>? TemplateMoneyIndex { get; init; }

    private void LoadPurses()
    {
        int olderMoney = Prefs.Typed.GetInt(OlderMoneyKey);
        _stageMoney.Clear();
        StageMoneyIndex.Clear();
        EventMoneyIndex.Clear();
        for (int i = 0; i < StageCount; i++)
        {
            if (!AddPurseOf(StageMoneyIndex, i == 0 ? FirstStage?.moneyIndex : ReadMoneyIndex(i, false), i, false))
                break;
        }
        for (int i = 0; i < EventStageCount; i++)
        {
            if (!AddPurseOf(EventMoneyIndex, ReadMoneyIndex(i, true), i, true))
                break;
        }

        if (!_stageMoney.TryGetValue(0, out int first) || first < olderMoney)
        {
            _stageMoney[0] = Math.Max(olderMoney, _stageMoney.GetValueOrDefault(0));
            SaveMoney(0);
        }
        Prefs.Typed.DeleteKey(OlderMoneyKey);

        for (int i = 0; i < EventStageCount; i++)
        {
            int id = StageManager.GetStageId(i, true);
            string key = string.Format(CultureInfo.InvariantCulture, OlderEventMoneyKey, id);
            int older = Prefs.Typed.GetInt(key);
            if (!_stageMoney.TryGetValue(id, out int balance) || balance < older)
            {
                _stageMoney[id] = older;
                SaveMoney(id);
            }
            Prefs.Typed.DeleteKey(key);
        }

        int? ReadMoneyIndex(int stageIndex, bool isEvent) =>
            TemplateMoneyIndex?.Invoke(TemplatePath(stageIndex, isEvent));

        // Every stage keeps its place in the list, which is read by stage index. A template that names no purse is a
        // fault in the shipped content: it is told, and its stage spends from purse 0 so that the later ones keep
        // theirs. A bare controller, with no templates to read, stops at the first stage it cannot know.
        bool AddPurseOf(List<int> indices, int? moneyIndex, int stageIndex, bool isEvent)
        {
            if (moneyIndex is not int index)
            {
                if (TemplateMoneyIndex is null)
                    return false;
                Log.Error(
                    $"[GameManager.LoadPurses] {TemplatePath(stageIndex, isEvent)} names no purse; it spends from purse 0"
                );
                index = 0;
            }
            indices.Add(index);
            LoadPurse(index);
            return true;
        }
    }
}
