using System.Text;

namespace Hearthline;

/// <summary>
/// The remaining time of an event stage, in the two forms the HUD shows: the popup's full days, hours and minutes,
/// and the button's two largest units, in the unit letters of the current language. Time that has run out reads
/// as zero rather than as a negative count.
/// </summary>
public static class EventStageTimeText
{
    /// <summary>"6d 23h 59m " — every unit, each followed by a blank.</summary>
    public static void AppendPopup(StringBuilder sb, TimeSpan remain)
    {
        if (remain < TimeSpan.Zero)
        {
            sb.Append('0')
                .Append(TimeUnits.Day)
                .Append(" 0")
                .Append(TimeUnits.Hour)
                .Append(" 0")
                .Append(TimeUnits.Minute);
            return;
        }
        Unit(sb, remain.Days, TimeUnits.Day);
        Unit(sb, remain.Hours, TimeUnits.Hour);
        Unit(sb, remain.Minutes, TimeUnits.Minute);
    }

    /// <summary>"6d 23h ", "5h 4m " or "3m ": the button is small, so it keeps the two largest units that count.</summary>
    public static void AppendButton(StringBuilder sb, TimeSpan remain)
    {
        if (remain < TimeSpan.Zero)
            sb.Append('0').Append(TimeUnits.Minute);
        else if (remain.Days > 0)
            Unit(Unit(sb, remain.Days, TimeUnits.Day), remain.Hours, TimeUnits.Hour);
        else if (remain.Hours > 0)
            Unit(Unit(sb, remain.Hours, TimeUnits.Hour), remain.Minutes, TimeUnits.Minute);
        else
            Unit(sb, remain.Minutes, TimeUnits.Minute);
    }

    private static StringBuilder Unit(StringBuilder sb, int count, string unit) =>
        sb.Append(count).Append(unit).Append(' ');
}
