/*
 * Fills a facility panel from the selected station just before the panel is shown. Fill sets the
 * level, jewel prices, pictures and button locks, and takes its text from AbilityLine and
 * ChangeStarLine with colour marks in it. MarkedText then strips the marks and gives the whole
 * label the colour of the first. Nothing is stored here, so a panel shows the station as it was
 * when Fill ran.
 */
using System.Globalization;
using System.Text;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

// What a facility panel shows of the station: its level, the pictures of its looks, and what each look brings.
public sealed partial class UpgradeObjectView
{
    private const string SpeedFormat = "{0} <color=#059800>+{1}%</color>";
    private const string AmountFormat = "{0} <color=#059800>+{1}</color>";
    private const string GainFormat = "<color=#059800>+{0}</color>";
    /// <summary>
    /// Has no sign of its own, unlike the gain formats: the negative number put in brings its
    /// minus.
    /// </summary>
    private const string LossFormat = "<color=#E62600>{0}</color>";
    private const string NoStarChange = "<color=#059800>-</color>";
    /// <summary>
    /// Carries no colour mark, so the label falls back to its own colour.
    /// </summary>
    private const string NoAbilityChange = " - ";
    private const string SpeedKey = "UPGRADE_ABILITY_SPEED";
    private const string ExpertKey = "UPGRADE_HIRE_EXPERT";

    private static void Fill(FacilityPanelUI panel, FacilityKind kind, FacilityStation station, bool isChangeType)
    {
        // Grades count from 0, so grade 0 reads as level 1.
        panel.LevelText.Localize(LocaleKey.FACILITY_LEVEL, station.Grade + 1);
        foreach ((CurrencyButtonView button, Action press) in panel.JewelButtons)
            button.Set(ECurrencyType.Jewel, GameManager.AD_JEWEL_USE_VALUE, press);
        for (int slot = 0; slot < panel.Thumbnails.Count; slot++)
        {
            // Without a picture the image keeps the sprite it had.
            if (ThumbnailOf(station.Thumbnails, station.Grade, slot) is { } sprite)
                panel.Thumbnails[slot].Sprite = sprite;
        }
        for (int slot = 0; slot < panel.AbilityTexts.Count; slot++)
            MarkedText.Show(panel.AbilityTexts[slot], AbilityLine(station, slot, withExpert: !isChangeType));
        for (int slot = 0; slot < panel.PayButtons.Count; slot++)
        {
            // Written both ways on each fill, so a look locked earlier opens again once the
            // station wears another.
            foreach (Button button in panel.PayButtons[slot])
                button.Interactable = !isChangeType || slot != station.Type;
        }
        int basic = StarLevelHelper.GetExp(kind.StarType, true);
        int special = StarLevelHelper.GetExp(kind.StarType, false);
        for (int slot = 0; slot < panel.StarTexts.Count; slot++)
            MarkedText.Show(
                panel.StarTexts[slot],
                isChangeType
                    ? ChangeStarLine(slot, station.Type, basic, special)
                    : Format(GainFormat, slot >= FirstSpecialType ? special : basic)
            );
    }

    /// <summary>A grade past the pictures uses the last grade's, and a look past them the last look.</summary>
    public static Sprite? ThumbnailOf(StageTypeThumbnails[] thumbnails, int grade, int slot)
    {
        if (thumbnails.Length == 0)
            return null;
        // With three entries, grade 5 uses index 2. An entry without sprites counts as empty and
        // gives null.
        Sprite[] sprites = thumbnails[Math.Clamp(grade, 0, thumbnails.Length - 1)].typeSprites ?? [];
        return sprites.Length == 0 ? null : sprites[Math.Min(slot, sprites.Length - 1)];
    }

    /// <summary>What a look brings at the station's grade, against the first look of the first grade.</summary>
    internal static string AbilityLine(FacilityStation station, int slot, bool withExpert)
    {
        var text = new StringBuilder();
        int grade = station.Grade;
        FacilityAbilities abilities = station.Abilities;
        // A station without an EmployGrade never matches, since null equals no grade.
        if (withExpert && abilities.EmployGrade == grade)
            Append(text, Caption(ExpertKey));
        string speed = Caption(SpeedKey);
        float first = abilities.Speed(0, 0);
        // Speed is a delay, so less is better: 4 at first and 3 now gives 25%. Fractions round up,
        // and a first delay of 0 gives 0 rather than a division by zero.
        int pct = first == 0f ? 0 : MyMath.Math.CeilToInt((1f - abilities.Speed(grade, slot) / first) * 100f);
        if (pct != 0)
            Append(text, Format(SpeedFormat, speed, pct));
        if (abilities is { Second: { } second, SecondKey: { } key })
        {
            string caption = Caption(key);
            // The cast drops the fraction, so a raise of 2.9 shows as 2 and one below 1 shows no
            // line.
            int gain = (int)(second(grade, slot) - second(0, 0));
            if (gain != 0)
                Append(text, Format(abilities.SecondPercent ? SpeedFormat : AmountFormat, caption, gain));
        }
        return text.Length == 0 ? NoAbilityChange : text.ToString();
    }

    /// <summary>
    /// With basic 10 and special 15, a station wearing look 0 shows +5 on look 2, and one wearing
    /// look 2 shows -5 on look 0. Moves within the same group show a dash.
    /// </summary>
    internal static string ChangeStarLine(int slot, int current, int basic, int special) =>
        slot < FirstSpecialType
            ? current < FirstSpecialType
                ? NoStarChange
                : Format(LossFormat, basic - special)
            : current > 1
                ? NoStarChange
                : Format(GainFormat, special - basic);

    private static void Append(StringBuilder text, string part)
    {
        // The break goes before each part but the first, so the text neither starts nor ends with
        // an empty line.
        if (text.Length > 0)
            text.Append('\n');
        text.Append(part);
    }

    private static string Caption(string key) => StringManager.ChangeKey(key).Locale();

    private static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
