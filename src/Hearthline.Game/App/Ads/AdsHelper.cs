using Quorvel.Ads;
using Quorvel.BuildTools;

namespace Quorvel.LaunchOps.Ads;

public enum EBannerPosition
{
    Top,
    Bottom,
}

/// <summary>The game's way to ask for ads. It adds the game's own rules to those of the ads layer.</summary>
public static partial class AdsHelper
{
    private static void PrintLog(string className, string text)
    {
        if (BuildSetting.IS_DEV)
            Log.Info($"[{className}._Show{className}] {text}");
    }

    private static bool IsCheatOn(string key) => BuildSetting.IS_DEV && Prefs.Plain.GetInt(key) == 1;

    /// <summary>The strip at the edge of the screen.</summary>
    public static class Banner
    {
        public static bool IsLoaded { get; private set; }
        public static bool IsVisibled { get; private set; }
        public static EBannerPosition BannerPositionEnum { get; private set; } = EBannerPosition.Bottom;

        /// <summary>Only the first call acts.</summary>
        public static void Load(EBannerPosition position)
        {
            if (IsLoaded)
                return;
            (IsLoaded, BannerPositionEnum) = (true, position);
            bool atBottom = position == EBannerPosition.Bottom;
            AdManager.LoadBanner(atBottom ? AdManager.BannerPosiiton.BOTTOM : AdManager.BannerPosiiton.TOP);
        }

        public static void Show()
        {
            if (!IsLoaded)
            {
                Log.Error("[AdsHelper_Banner.Show] 초기화 되지 않았습니다. 초기화를 먼저 진행하세요.");
                return;
            }
            IsVisibled = true;
            AdManager.ShowBanner();
        }

        public static void Hide()
        {
            if (!IsVisibled)
                return;
            IsVisibled = false;
            AdManager.HideBanner();
        }
    }
}
