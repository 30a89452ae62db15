/*
 * Holds the player record that User serializes to its file as JSON. The public fields are the
 * format: their names are the JSON names, and an initial value stands when the file lacks that
 * member. User.Init calls RepairBannerCounts on the record, whether read or new, before anything
 * else uses it.
 */
namespace Quorvel.Core;

public static partial class User
{
    /// <summary>The file's members. The maker's games share the format, so most are only carried along.</summary>
    public sealed class UserData
    {
        private const int BannerSlots = 11;
        private const int SkinSlots = 101;

        public int score;
        public int last_ranking;
        public string fb_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int adimpressionCount;
        public int rvimpressionCount;
        public int isimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = "";
        public string updateTime = "";
        /// <summary>
        /// Left empty here, because RepairBannerCounts knows a record without counters by its empty
        /// banner_total_cnt.
        /// </summary>
        public int[] banner_total_cnt = [];
        public int[] banner_daily_cnt = [];
        public int[] banner_daily_time = [];
        public int[] skin_piece_cnt = new int[SkinSlots];
        public bool[] skin_unlock = new bool[SkinSlots];
        public bool[] skin_find = new bool[SkinSlots];
        public bool is_country_unlocked;
        public bool is_reward_shown;
        public bool no_ads;
        public int roundCoin;
        public bool isOnOpenAppAds;

        /// <summary>Gives the banner counters to a record that is new or older than they are.</summary>
        internal void RepairBannerCounts()
        {
            // The totals alone decide for the three arrays. Null is tested too, since the JSON may
            // hold an explicit null.
            if (banner_total_cnt is null or [])
            {
                banner_total_cnt = new int[BannerSlots];
                banner_daily_cnt = new int[BannerSlots];
                banner_daily_time = new int[BannerSlots];
            }
        }
    }
}
