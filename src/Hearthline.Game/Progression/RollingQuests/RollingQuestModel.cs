using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// Where the rotation stands: the current goal's position, count and end time, and the goals in rotation order and in
/// showing order (the current goal first). The three values tell their listeners of every assignment, which writes
/// them to the stores.
/// </summary>
public sealed class RollingQuestModel
{
    public const string KEY_CURRENT_QUEST_LIST_INDEX = "CURRENT_QUEST_LIST_INDEX";
    public const string KEY_CURRENT_QUEST_COUNT = "CURRENT_QUEST_COUNT";
    public const string KEY_CURRENT_QUEST_END_DATE = "CURRENT_QUEST_END_DATE";

    /// <summary>The time a goal is given when its row says none.</summary>
    public const int DefaultQuestSeconds = 1800;

    public Observable<int> currentQuestListIndex { get; } = new();
    public Observable<int> currentQuestCount { get; } = new();
    public Observable<DateTime> currentQuestEndDate { get; } = new();
    public List<RollingQuestData.RollingQuest> staticsData { get; private set; } = [];
    public List<RollingQuestInst> instList { get; private set; } = [];
    public List<RollingQuestInst> sortInstList { get; } = [];
    public bool isInit { get; private set; }

    /// <summary>The goal that counts now, or null before the rotation is loaded.</summary>
    public RollingQuestInst? Current => sortInstList.Count > 0 ? sortInstList[0] : null;

    /// <summary>First values, before anything listens: nothing is written yet.</summary>
    public void Init()
    {
        if (isInit)
            return;
        currentQuestListIndex.Value = 0;
        currentQuestCount.Value = 0;
        currentQuestEndDate.Value = Clock.Now.AddSeconds(DefaultQuestSeconds);
        isInit = true;
    }

    /// <summary>Takes the rotation and restores the stored position, count and end time onto it.</summary>
    public void Set(List<RollingQuestData.RollingQuest> rows, List<RollingQuestInst> insts)
    {
        staticsData = rows;
        instList = insts;
        currentQuestListIndex.Value = Prefs.Typed.GetInt(KEY_CURRENT_QUEST_LIST_INDEX);
        // A count below none, which only a damaged save holds, is none.
        currentQuestCount.Value = Math.Max(0, Prefs.Typed.GetInt(KEY_CURRENT_QUEST_COUNT));
        if (!Prefs.Plain.HasKey(KEY_CURRENT_QUEST_END_DATE))
            currentQuestEndDate.Value = Clock.Now.AddSeconds(SecondsOf(currentQuestListIndex.Value));
        // An unreadable date reads as the earliest one: the goal's time has run out, and the date is written back.
        currentQuestEndDate.Value = Prefs.Plain.GetString(KEY_CURRENT_QUEST_END_DATE).ToDateTime();
        InitOrderInstances();
    }

    /// <summary>Lines the goals up from the current one; only the goal at the stored position gets the stored count.</summary>
    public void InitOrderInstances()
    {
        sortInstList.Clear();
        int n = instList.Count;
        int index = currentQuestListIndex.Value;
        for (int i = 0; i < n; i++)
        {
            int position = Wrapped((long)index + i);
            RollingQuestInst inst = instList[position];
            sortInstList.Add(inst);
            if (position == index)
                inst.Controller.Set(currentQuestCount.Value, 0f);
            else
                inst.Controller.UnSet(0f);
        }
    }

    /// <summary>
    /// Moves to the next goal of the rotation (wrapping at the end) with a count of 0. The rows change their look
    /// after <paramref name="delay"/> seconds, once the list has moved.
    /// </summary>
    public void NextInst(float delay)
    {
        int n = instList.Count;
        if (n == 0)
            return;
        int next = Wrapped((long)currentQuestListIndex.Value + 1);
        currentQuestListIndex.Value = next;
        currentQuestCount.Value = 0;
        currentQuestEndDate.Value = Clock.Now.AddSeconds(SecondsOf(next));
        RollingQuestInst leaving = sortInstList[0];
        leaving.Controller.UnSet(delay);
        sortInstList.RemoveAt(0);
        sortInstList.Add(leaving);
        sortInstList[0].Controller.Set(0, delay);
    }

    /// <summary>A place in the rotation, wrapped at both ends: a stored place may be far before or past it.</summary>
    private int Wrapped(long place)
    {
        int n = instList.Count;
        return (int)(((place % n) + n) % n);
    }

    private int SecondsOf(int position) =>
        position >= 0 && position < instList.Count ? instList[position].Time : DefaultQuestSeconds;
}
