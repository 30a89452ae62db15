namespace Hearthline;

/// <summary>The owner of every speech balloon over customers and cars.</summary>
public class OrderBalloonManager : Singleton<OrderBalloonManager>
{
    protected override void OnCreate() => Singletons.orderBalloonManager = Instance!;

    public void InActiveCustomerOrder(int zoneIndex, bool isPhoneOrder)
    {
        // TODO(#5)
    }

    public void InActiveNoSeatBalloon(int zoneIndex)
    {
        // TODO(#5)
    }

    public void InActiveCarOrder(int zoneIndex)
    {
        // TODO(#7)
    }

    public void InActiveKioskOrder()
    {
        // TODO(#7)
    }

    public void InActiveTakeOutTableOrder()
    {
        // TODO(#7)
    }

    public void InActiveExpandConditionBalloon()
    {
        // TODO(#7)
    }

    /// <summary>Switches the balloons' pictures to a stage's.</summary>
    public void ChangeSpriteAsset(int stageId)
    {
        // TODO(#8)
    }
}
