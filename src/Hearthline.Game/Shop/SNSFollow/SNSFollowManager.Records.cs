/*
 * Reads and writes which networks are followed, as a JSON list with one entry per network. Init
 * fills the shared set with unfollowed entries, and LoadInstDatas then overlays what was stored,
 * so a missing or unreadable record leaves them unfollowed. Follow marks an entry and saves the
 * whole set before the reward is paid.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Core;

namespace Hearthline.SNSFollow;

/// <summary>The record of the followed networks, one file of entries kept between runs.</summary>
public static partial class SNSFollowManager
{
    public const string SAVE_FILE_PATH = "bp_sf_sfm";

    private const string JNN_SNSTYPE = "st";
    private const string JNN_IS_FOLLOWING = "ifw";

    /// <summary>
    /// Runs inside Init before IsInited is set, so calling GetIsFollowing or anything else that
    /// calls Init from here would recurse.
    /// </summary>
    public static void LoadInstDatas()
    {
        string text = FileSaveUtil.Load(SAVE_FILE_PATH);
        if (string.IsNullOrEmpty(text))
            return;
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException e)
        {
            SetAsideRecord(e.Message);
            return;
        }
        // Text that parses can still be no list: a bare null or an object ends here.
        if (root is not JsonArray array)
        {
            SetAsideRecord("It holds no list.");
            return;
        }
        foreach (JsonNode? element in array)
        {
            // ToString gives the same digits for a JSON string or number, so "0" and 0 both pass.
            // A missing key fails the parse.
            if (
                element is not JsonObject entry
                || !int.TryParse(
                    entry[JNN_SNSTYPE]?.ToString(),
                    NumberStyles.Integer,
                    CultureInfo.InvariantCulture,
                    out int number
                )
                || !Enum.IsDefined((ESNSType)number)
            )
            {
                // One bad entry is reported and skipped; the rest still load.
                SetAsideRecord($"An entry names no network: {element?.ToJsonString() ?? "null"}");
                continue;
            }
            var type = (ESNSType)number;
            // A repeated network reuses its entry, so the last one read wins.
            if (!_snsInstDataSet.TryGetValue(type, out SNSInstData? data))
                _snsInstDataSet[type] = data = new SNSInstData(type);
            data.Parse(entry);
        }
    }

    private static void SetAsideRecord(string why) =>
        Prefs.Files.SetAside(SAVE_FILE_PATH, "which networks the player follows", why);

    public static void SaveInstDatas()
    {
        // Before Init the set is empty, and saving it would replace the stored record with an
        // empty list.
        if (_snsInstDataSet.Count == 0)
            return;
        var array = new JsonArray();
        foreach (SNSInstData data in _snsInstDataSet.Values)
            array.Add(data.ToJson());
        FileSaveUtil.Save(SAVE_FILE_PATH, array.ToJsonString());
    }

    /// <summary>Whether one network is followed.</summary>
    public sealed class SNSInstData(ESNSType type)
    {
        public ESNSType SNSTypeEnum { get; } = type;
        public bool IsFollowing { get; private set; }

        /// <summary>Marks the network followed; false when it already was.</summary>
        public bool TryFollow()
        {
            if (IsFollowing)
                return false;
            IsFollowing = true;
            return true;
        }

        /// <summary>
        /// A followed Youtube is written as {"st":"0","ifw":"1"}.
        /// </summary>
        public JsonObject ToJson() =>
            new()
            {
                [JNN_SNSTYPE] = ((int)SNSTypeEnum).ToString(CultureInfo.InvariantCulture),
                [JNN_IS_FOLLOWING] = IsFollowing ? "1" : "0",
            };

        public void Parse(JsonObject entry)
        {
            string? stored = entry[JNN_SNSTYPE]?.ToString();
            // Compares text, not numbers: "00" passes the loader as 0 but is refused here, and the
            // entry keeps its state.
            if (stored != ((int)SNSTypeEnum).ToString(CultureInfo.InvariantCulture))
            {
                Log.Warning(
                    $"[SNSFollowingManager.SNSInstData.Parse] SNSType 이 맞지 않는데 파싱하려 합니다. SNSType: {SNSTypeEnum},  jsonSNSTypeInt: {stored}"
                );
                return;
            }
            // Anything but 1, a missing key included, reads as not followed.
            IsFollowing = entry[JNN_IS_FOLLOWING]?.ToString() == "1";
        }
    }
}
