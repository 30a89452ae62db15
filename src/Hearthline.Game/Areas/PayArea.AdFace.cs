using Quorvel.LaunchOps.Ads;

namespace Hearthline;

/// <summary>
/// The ad face of a pay zone: a gauge held for twenty steps that asks for a rewarded video, which grants the target
/// in place of its price.
/// </summary>
public abstract partial class PayArea
{
    /// <summary>The zone offers its target for a rewarded video instead of its price.</summary>
    public bool IsADArea { get; set; }

    /// <summary>
    /// The ad gauge has filled to the end and the purchase is under way: on a zone that holds it, leaving no longer
    /// empties the gauge, and only a grant clears it.
    /// </summary>
    public bool adCharge { get; private set; }

    /// <summary>Whether a full ad gauge stays full through a failed video until a grant, as an upgrade zone's does.</summary>
    protected virtual bool HoldsAdCharge => false;

    /// <summary>The ad face's sign, shown in place of the price on an ad zone.</summary>
    public SceneObject? adObject
    {
        get => _adObject;
        init => _adObject = value;
    }

    private SceneObject? _adObject;

    /// <summary>The price face: label and gauge.</summary>
    public SceneObject? costObject
    {
        get => _costObject;
        init => _costObject = value;
    }

    private SceneObject? _costObject;

    /// <summary>The ad face's gauge, filled while the player stands on it.</summary>
    public SceneObject? adSlide
    {
        get => _adSlide;
        init => _adSlide = value;
    }

    private SceneObject? _adSlide;

    /// <summary>
    /// Takes an ad face's parts, for a zone made before its plate; before the zone joins the scene. A zone given it
    /// here wears it from the start: what it builds comes for one video instead of its price.
    /// </summary>
    public void AttachAdFace(SceneObject face, SceneObject gauge, SceneObject price)
    {
        _adObject = face;
        _adSlide = gauge;
        _costObject = price;
        IsADArea = true;
    }

    /// <summary>The placement the ad face's video is asked under.</summary>
    protected virtual AdsHelper.RewardedVideo.EPlacement AdPlacement => AdsHelper.RewardedVideo.EPlacement.table_open;

    /// <summary>Whether a full ad gauge takes the jewels of a skipped video, when the player has them, before asking.</summary>
    protected virtual bool AdTakesJewels => false;

    /// <summary>When the video was watched, before the map is cleared: the class's guide and target steps.</summary>
    protected virtual void OnAdReward() { }

    /// <summary>The star experience of a granted target, levelling up at once.</summary>
    protected virtual void GrantAdStars()
    {
        if (Singletons.gameManager is not null && Rules.Star != EStarLevelFacilityType.None)
            StarLevelManager.AddExp(Rules.Star);
    }

    /// <summary>A hold to confirm: the gauge fills in twenty steps, and the full gauge asks for the video.</summary>
    private IEnumerator<Wait> AdFill()
    {
        var pace = new HandOverPace(PayRules.AdStepSeconds);
        for (int step = 0; step < PayRules.AdSteps && enterPlayer; step++)
        {
            if (adSlide is not null)
            {
                Tween.KillByTarget(adSlide);
                Tween fill = adSlide.TweenScale(
                    Axis.Y,
                    (step + 1f) / PayRules.AdSteps * PayRules.DefaultGaugeHeight,
                    PayRules.AdStepSeconds
                );
                if (step == PayRules.AdSteps - 1)
                    fill.OnComplete(ChargeAd);
            }
            else if (step == PayRules.AdSteps - 1)
            {
                ChargeAd();
            }
            yield return Wait.For(pace.Next());
        }
        if (Rules.ReleaseClaim)
            ReleaseClaim();
    }

    /// <summary>A full ad gauge: the jewels of a skipped video when the zone takes them and the player has them, else the video.</summary>
    private void ChargeAd()
    {
        if (HoldsAdCharge)
            adCharge = true;
        if (
            AdTakesJewels
            && Singletons.gameManager is { NoRewardADS: false } game
            && game.Jewel >= GameManager.AD_JEWEL_USE_VALUE
            && game.UseJewelSkipAD()
        )
        {
            AdReward();
            return;
        }
        RewardedAdGuard.Request(AdPlacement, AdReward);
    }

    /// <summary>The target for a watched video: nothing is owed any more, and it is built with its show.</summary>
    private void AdReward()
    {
        FloorGate.Sound(SoundId.BuildComplete);
        FloorGate.Effect(ParticleType.BuildEffect, areaObject.Position);
        Haptics.Tap();
        ScalePlate(1f);
        if (adSlide is not null)
        {
            Tween.KillByTarget(adSlide);
            Tween empty = adSlide.TweenScale(Axis.Y, 0f, ScaleSeconds);
            if (HoldsAdCharge)
                empty.OnComplete(EndAdCharge);
        }
        else if (HoldsAdCharge)
        {
            EndAdCharge();
        }
        OnAdReward();
        curCost = new Dictionary<ItemType, int> { [ItemType.Money] = 0 };
        GrantAdStars();
        Singletons.gameManager?.SaveInstanceData(false);
        Complete();
    }

    /// <summary>The grant is done: the ad face gives way to the price face.</summary>
    private void EndAdCharge()
    {
        adCharge = false;
        IsADArea = false;
        ShowFace();
    }

    /// <summary>The price face, or the ad face on an ad zone.</summary>
    protected void ShowFace()
    {
        costObject?.SetActive(!IsADArea);
        adObject?.SetActive(IsADArea);
    }
}
