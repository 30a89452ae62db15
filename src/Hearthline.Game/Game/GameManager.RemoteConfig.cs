using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

// The remote A/B values, read once when the scene's objects are created. A missing or unreadable value gives 0.
public sealed partial class GameManager
{
    private const float PercentToFactor = 0.01f;

    public int FloorADObject { get; set; } = 1;
    public int ABWorker { get; private set; }
    public int ABUpgrade { get; private set; }
    public int ABSkinRoom { get; private set; } = 1;
    public int ABTableAD { get; private set; }
    public int ABShopNoAds { get; private set; }
    public int ABTroubleCustomer { get; private set; }
    public int ABFirstInterstitial { get; private set; }

    /// <summary>Which order of stages 1 and 2 this build ships; set on the scene, not by the remote table.</summary>
    public int ABStage2 { get; init; }

    public void RemoteConfigSet()
    {
        FloorADObject = Remote("AB_FLOOR_AD");
        ABWorker = Remote("AB_WORKER");
        ABUpgrade = Remote("AB_UPGRADE");
        ABSkinRoom = 1;
        ABTableAD = Remote("AB_TABLE_AD");
        ABShopNoAds = Remote("AB_NOADS");
        ABTroubleCustomer = Remote("AB_TROUBLE");
        ABFirstInterstitial = Remote("AB_FIRST_IS");
        IapItemPriceDebuff = 1f + Remote("IAP_DEBUFF") * -PercentToFactor;
    }

    private static int Remote(string key) => key.GetRemoteConfigValue().IntValue();
}
