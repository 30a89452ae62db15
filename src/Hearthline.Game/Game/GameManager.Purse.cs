using System.Collections.Concurrent;
using System.Globalization;

namespace Hearthline;

// Purses, jewels and tickets. A write through a property raises its change event; SetMoney and the NoChangeUI forms
// change a balance silently, so that a flying-currency effect can update the HUD when it lands. Spends are all or
// nothing. Sums are taken wide and saturate: a rich purse stays at the largest balance instead of wrapping to 0.
public sealed partial class GameManager
{
    public const string JewelKey = "Jewel";
    public const string TicketKey = "Ticket";

    private readonly Dictionary<int, int> _stageMoney = [];
    private int _jewel;
    private int _ticket;

    /// <summary>The purse, the carried counts or the money looks changed.</summary>
    public event Action? MoneyChange;

    public event Action? JewelChange;
    public event Action? TicketChange;

    /// <summary>The stage's money looks changed (another purse, another stage).</summary>
    public event Action? MoneyObjectChange;

    /// <summary>The purses by money index.</summary>
    public IReadOnlyDictionary<int, int> StageMoney => _stageMoney;

    /// <summary>The money index of each main stage and of each event stage, by stage index.</summary>
    public List<int> StageMoneyIndex { get; } = [];

    public List<int> EventMoneyIndex { get; } = [];

    // A purse is stored at every cash collection and every coin paid in, so its key is made once per purse.
    private static readonly ConcurrentDictionary<int, string> MoneyKeys = [];

    /// <summary>The key under which a purse is stored.</summary>
    public static string MoneyKey(int moneyIndex) =>
        MoneyKeys.GetOrAdd(moneyIndex, static index => string.Create(CultureInfo.InvariantCulture, $"Money_{index}"));

    /// <summary>The purse of the current stage's money index; index 0 while no stage is current.</summary>
    public int CurrentMoneyIndex => CurStage?.moneyIndex ?? 0;

    public int Money
    {
        get => Purse(CurrentMoneyIndex);
        set
        {
            SetMoney(value);
            RaiseMoneyChange();
        }
    }

    /// <summary>The balance of a purse by its money index; the purse is made at 0 when it does not exist yet.</summary>
    public int GetMoney(int moneyIndex) => Purse(moneyIndex);

    /// <summary>The purse in money units, a part unit counting as a whole one.</summary>
    public int MoneyCount => StageManager.GetMoneyCount(Money);

    /// <summary>Sets the current purse without telling the HUD; never below 0.</summary>
    public void SetMoney(int money) => _stageMoney[CurrentMoneyIndex] = Math.Max(money, 0);

    /// <summary>Adds to the current purse (never below 0, never past the largest balance) and stores it.</summary>
    public void AddMoneyWithSave(long amount)
    {
        Money = Saturate(Money + amount);
        SaveMoney();
    }

    public void SaveMoney() => SaveMoney(CurrentMoneyIndex);

    public void SaveMoney(int moneyIndex) => Prefs.Typed.SetInt(MoneyKey(moneyIndex), Purse(moneyIndex));

    /// <summary>Spends from a purse, all or nothing; the HUD is told either way.</summary>
    public bool UseMoney(int moneyIndex, int amount)
    {
        if (Purse(moneyIndex) < amount)
        {
            RaiseMoneyChange();
            return false;
        }
        _stageMoney[moneyIndex] = Purse(moneyIndex) - amount;
        SaveMoney(moneyIndex);
        RaiseMoneyChange();
        return true;
    }

    public bool UseMoney(int amount) => UseMoney(CurrentMoneyIndex, amount);

    /// <summary>The main stage's money index; in an event stage, the first event id.</summary>
    public int GetMainMoneyIndex => IsEventStage() ? StageManager.GetEventStartID : CurrentMoneyIndex;

    /// <summary>The purse of the main stage; in an event stage, that of the main stage the player came from.</summary>
    public int MainMoney
    {
        get => Purse(MainMoneyIndex ?? GetMainMoneyIndex);
        set
        {
            if (MainMoneyIndex is int index and >= 0)
                _stageMoney[index] = Math.Max(value, 0);
            RaiseMoneyChange();
        }
    }

    /// <summary>Stores the main purse; in an event stage with no main stage to come back to, nothing.</summary>
    public void SaveMainMoney()
    {
        if (MainMoneyIndex is int index and >= 0)
            SaveMoney(index);
    }

    public bool UseMainMoney(int amount)
    {
        if (MainMoney < amount)
        {
            RaiseMoneyChange();
            return false;
        }
        MainMoney -= amount;
        SaveMainMoney();
        return true;
    }

    public void AddMainMoneyWithSave(long amount)
    {
        MainMoney = Saturate(MainMoney + amount);
        SaveMainMoney();
    }

    /// <summary>The running event stage's purse, whether or not the player is in it.</summary>
    public int EventMoney
    {
        get => Purse(EventMoneyIndexNow);
        set
        {
            _stageMoney[EventMoneyIndexNow] = Math.Max(value, 0);
            RaiseMoneyChange();
        }
    }

    public void SaveEventMoney() => SaveMoney(EventMoneyIndexNow);

    public bool UseEventMoney(int amount)
    {
        if (EventMoney < amount)
        {
            RaiseMoneyChange();
            return false;
        }
        EventMoney -= amount;
        SaveEventMoney();
        return true;
    }

    public void AddEventMoneyWithSave(long amount)
    {
        EventMoney = Saturate(EventMoney + amount);
        SaveEventMoney();
    }

    public int Jewel
    {
        get => _jewel;
        set
        {
            SetJewel(value);
            JewelChange?.Invoke();
        }
    }

    /// <summary>Jewels just granted, which currency buttons may not spend yet.</summary>
    public int UnusableJewel { get; set; }

    public void SetJewel(int value)
    {
        _jewel = Math.Max(value, 0);
        Prefs.Typed.SetInt(JewelKey, _jewel);
    }

    public bool UseJewel(int amount)
    {
        if (_jewel < amount)
            return false;
        // The box the player watches the jewels leave: a player who never earned one has it hidden.
        if (Singletons.uiManager is { jewelBox.ActiveSelf: false } hud)
            hud.jewelBox.SetActive(true);
        Jewel = _jewel - amount;
        return true;
    }

    /// <summary>Three jewels in place of a rewarded ad.</summary>
    public bool UseJewelSkipAD() => UseJewel(AD_JEWEL_USE_VALUE);

    public void AddJewelNoChangeUI(int addValue)
    {
        SetJewel(Saturate((long)_jewel + addValue));
        UnusableJewel = addValue;
    }

    public int Ticket
    {
        get => _ticket;
        set
        {
            SetTicket(value);
            TicketChange?.Invoke();
        }
    }

    public void SetTicket(int value)
    {
        _ticket = value;
        Prefs.Typed.SetInt(TicketKey, value);
    }

    public void AddTicketNoChangeUI(int addValue) => SetTicket(Saturate((long)_ticket + addValue));

    /// <summary>The jewels all tickets are worth when exchanged.</summary>
    public int TicketExchangeCount => _ticket <= 0 ? 0 : Saturate((long)_ticket * AD_JEWEL_USE_VALUE);

    /// <summary>Zeroes an ended event stage's purse and levels, without saving.</summary>
    public void DeleteEventData(int stageId)
    {
        if (_stageMoney.ContainsKey(stageId))
            _stageMoney[stageId] = 0;
        RaiseMoneyChange();
        foreach (
            string key in (ReadOnlySpan<string>)
                [PlayerTotalEventMaxCountLevelKey, PlayerTotalEventMoveSpeedLevelKey, PlayerTotalEventPriceUpLevelKey]
        )
        {
            Prefs.Typed.SetInt(string.Format(CultureInfo.InvariantCulture, key, stageId), 0);
            // The levels are read once and kept: a cycle ending while the game runs must not keep the old ones.
            _totalLevels.Remove((key, stageId));
        }
    }

    public void RaiseMoneyChange() => MoneyChange?.Invoke();

    public void RaiseMoneyObjectChange() => MoneyObjectChange?.Invoke();

    /// <summary>A purse's balance; a purse that does not exist yet is made with 0.</summary>
    private int Purse(int moneyIndex)
    {
        if (!_stageMoney.TryGetValue(moneyIndex, out int balance))
            _stageMoney[moneyIndex] = balance = 0;
        return balance;
    }

    /// <summary>Creates a purse with a stored balance, once per money index.</summary>
    private void LoadPurse(int moneyIndex)
    {
        if (!_stageMoney.ContainsKey(moneyIndex))
            _stageMoney[moneyIndex] = Math.Max(Prefs.Typed.GetInt(MoneyKey(moneyIndex)), 0);
    }

    /// <summary>
    /// The purse that the main money is, or null in an event stage whose previous main stage has no purse: that
    /// purse is then read as the event's first, but never written, lest the event purse be spent or stored as main.
    /// </summary>
    private int? MainMoneyIndex
    {
        get
        {
            if (!IsEventStage())
                return GetMainMoneyIndex;
            int previous = GetPrevMainStageIndex();
            return previous >= 0 && previous < StageMoneyIndex.Count ? StageMoneyIndex[previous] : null;
        }
    }

    private int EventMoneyIndexNow => IsEventStage() && CurStage is { } stage ? stage.moneyIndex : CurrentEventStageId;

    private static int Saturate(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
}
