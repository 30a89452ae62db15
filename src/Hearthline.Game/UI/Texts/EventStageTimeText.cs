using System.Text;

namespace Hearthline;

/// <summary>
/// The remaining time of an event stage, in the two forms the HUD shows: the popup's full days, hours and minutes,
/// and the button's two largest units. Time that has run out reads as zero rather than as a negative count.
/// </summary>
public static class EventStageTimeText
{
    /// <summary>"6d 23h 59m " — every unit, each followed by a blank.</summary>
    public static void AppendPopup(StringBuilder sb, TimeSpan remain)
    {
        if (remain < TimeSpan.Zero)
        {
            sb.Append("0d 0h 0m");
            return;
        }
        sb.Append(remain.Days).Append("d ").Append(remain.Hours).Append("h ").Append(remain.Minutes).Append("m ");
    }

    /// <summary>"6d 23h ", "5h 4m " or "3m ": the button is small, so it keeps the two largest units that count.</summary>
    public static void AppendButton(StringBuilder sb, TimeSpan remain)
    {
        if (remain < TimeSpan.Zero)
            sb.Append("0m");
        else if (remain.Days > 0)
            sb.Append(remain.Days).Append("d ").Append(remain.Hours).Append("h ");
        else if (remain.Hours > 0)
            sb.Append(remain.Hours).Append("h ").Append(remain.Minutes).Append("m ");
        else
            sb.Append(remain.Minutes).Append("m ");
    }
}
