using System.Text;

namespace Hearthline;

// The texts that appear all over the game in one form: the price of a pay zone, the counters' font sizes, and the
// remaining time of boosts, the cleaner and phone orders.
public sealed partial class UIManager
{
    private const int LargeCounterFontSize = 28;
    private const int MiddleCounterFontSize = 35;
    private const int SmallCounterFontSize = 40;

    // Two digits and a unit, a blank, two digits and a unit.
    private const int TimerLength = 2 + TimeUnits.MaxLength + 1 + 2 + TimeUnits.MaxLength;
    private const int GaugeLength = 5;
    private const int SecondsPerMinute = 60;

    /// <summary>The controller's one text builder: each operation clears it first and copies its result out.</summary>
    private readonly StringBuilder _sb = new();

    private readonly char[] _timeArray = NewTimerBuffer();
    private readonly char[] _gaugeArray = NewGaugeBuffer();

    /// <summary>The lines of the cost text last composed.</summary>
    private int _itemCount;

    /// <summary>
    /// The text of a build price label: one line per cost item in the map's order, money in plain money. The empty
    /// cups never show. No map, no text.
    /// </summary>
    public string GetCreateCostText(Dictionary<ItemType, int>? dictionary) =>
        dictionary is null ? "" : CostText(dictionary);

    /// <summary>The text of an upgrade price label; the same as a build's.</summary>
    public string GetUpgradeCostText(Dictionary<ItemType, int> dictionary) => CostText(dictionary);

    /// <summary>A counter's font size: smaller as the number grows longer.</summary>
    public static int ChangeSize(int value) =>
        value switch
        {
            >= 100 => LargeCounterFontSize,
            < 10 => SmallCounterFontSize,
            _ => MiddleCounterFontSize,
        };

    /// <summary>
    /// Writes "03m 05s", with the units of the current language, into a timer buffer, allocating nothing, and gives
    /// back the part written.
    /// </summary>
    public static ReadOnlySpan<char> RefreshTimerUIText(char[] array, float boostTime)
    {
        (int minutes, int seconds) = Split(boostTime);
        WriteTwoDigits(array, 0, minutes);
        int at = WriteUnit(array, 2, TimeUnits.Minute);
        array[at++] = ' ';
        WriteTwoDigits(array, at, seconds);
        at = WriteUnit(array, at + 2, TimeUnits.Second);
        return array.AsSpan(0, at);
    }

    /// <inheritdoc cref="RefreshTimerUIText(char[], float)"/>
    public ReadOnlySpan<char> RefreshTimerUIText(float boostTime) => RefreshTimerUIText(_timeArray, boostTime);

    /// <summary>
    /// Writes "03:05" into a buffer of 5 characters, allocating nothing. Whole seconds left, as the timer form counts
    /// them, so a gauge and a timer of the same boost read alike, and the scooter's last ten seconds blink from 00:10.
    /// </summary>
    public static void RefreshGaugeUIText(char[] array, float boostTime)
    {
        (int minutes, int seconds) = Split(boostTime);
        WriteTwoDigits(array, 0, minutes);
        array[2] = ':';
        WriteTwoDigits(array, 3, seconds);
    }

    /// <inheritdoc cref="RefreshGaugeUIText(char[], float)"/>
    public char[] RefreshGaugeUIText(float boostTime)
    {
        RefreshGaugeUIText(_gaugeArray, boostTime);
        return _gaugeArray;
    }

    /// <summary>A fresh buffer for the timer form, with room for the longest units.</summary>
    public static char[] NewTimerBuffer() => new char[TimerLength];

    /// <summary>A fresh buffer for the gauge form.</summary>
    public static char[] NewGaugeBuffer() => new char[GaugeLength];

    private string CostText(Dictionary<ItemType, int> dictionary)
    {
        _itemCount = 0;
        _sb.Clear();
        int moneyUnit = Singletons.gameManager.CurStageData?.MoneyUnit ?? 1;
        foreach ((ItemType type, int count) in dictionary)
        {
            if (type == ItemType.EmptyCup)
                continue;
            int amount = type == ItemType.Money ? count * moneyUnit : count;
            _sb.Append(Helper.GetCountText(amount)).Append('\n');
            _itemCount++;
        }
        if (_itemCount > 0 && _sb.Length > 0)
            _sb.Length--;
        return _sb.ToString();
    }

    private static (int Minutes, int Seconds) Split(float time)
    {
        int minutes = (int)(time / SecondsPerMinute);
        return (minutes, (int)(time - SecondsPerMinute * minutes));
    }

    private static int WriteUnit(char[] array, int at, string unit)
    {
        unit.CopyTo(array.AsSpan(at));
        return at + unit.Length;
    }

    /// <summary>Two digits, clamped to what two digits can show, so that a long or negative time cannot write junk.</summary>
    private static void WriteTwoDigits(char[] array, int at, int value)
    {
        value = Math.Clamp(value, 0, 99);
        array[at] = (char)('0' + value / 10);
        array[at + 1] = (char)('0' + value % 10);
    }
}
