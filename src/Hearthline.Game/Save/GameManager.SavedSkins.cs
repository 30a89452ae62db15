using System.Globalization;
using Cysharp.Text;

namespace Hearthline;

// The skins owned and the ads watched for each, which the game keeps outside the stage records.
public sealed partial class GameManager
{
    public const string SkinUnlockKey = "Skin_unlock";
    public const string SkinRvViewCountKey = "Skin_rvViewCount";

    /// <summary>Ids of the unlocked skins.</summary>
    public List<int> SkinUnlockId { get; } = [];

    /// <summary>Rewarded-ad views per skin id.</summary>
    public Dictionary<int, int> SkinRvCount { get; } = [];

    /// <summary>
    /// The skins owned, "3;7", and the ads watched for each, "3_1;7_2". A cash pile saves at each collection, and these
    /// seldom change, so the texts are built in a reused buffer and a new string is made only for a change.
    /// </summary>
    private void SaveSkinTexts()
    {
        using Utf16ValueStringBuilder text = ZString.CreateStringBuilder();
        foreach (int skin in SkinUnlockId)
        {
            if (text.Length > 0)
                text.Append(';');
            text.Append(skin);
        }
        SaveText(SkinUnlockKey, text.AsSpan());
        text.Clear();
        foreach ((int skin, int views) in SkinRvCount)
        {
            if (text.Length > 0)
                text.Append(';');
            text.Append(skin);
            text.Append('_');
            text.Append(views);
        }
        SaveText(SkinRvViewCountKey, text.AsSpan());
    }

    private static void SaveText(string key, ReadOnlySpan<char> text)
    {
        if (Prefs.Typed.FindString(key) is not { } held || !text.SequenceEqual(held))
            Prefs.Typed.SetString(key, text.ToString());
    }

    private void LoadSkins()
    {
        SkinUnlockId.Clear();
        foreach (string part in Prefs.Typed.GetString(SkinUnlockKey).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
                SkinUnlockId.Add(id);
        }
        SkinRvCount.Clear();
        foreach (
            string part in Prefs.Typed.GetString(SkinRvViewCountKey).Split(';', StringSplitOptions.RemoveEmptyEntries)
        )
        {
            string[] pair = part.Split('_');
            if (
                pair.Length >= 2
                && int.TryParse(pair[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
                && int.TryParse(pair[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)
            )
            {
                // A skin named twice keeps its first count rather than stopping the start.
                SkinRvCount.TryAdd(id, count);
            }
        }
    }
}
