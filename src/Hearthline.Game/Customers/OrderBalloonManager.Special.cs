namespace Hearthline;

// The phone order's balloon, with its food slots and timer, and the slot of the expansion's condition balloon.
public partial class OrderBalloonManager
{
    /// <summary>Opens the phone order's balloon over the caller.</summary>
    public void InitSpecialOrder(Vector3 position, int zone)
    {
        // TODO(#7)
    }

    /// <summary>Shows how many of a food slot the caller holds.</summary>
    public void RefreshSpecialOrder(EFoodType foodType, int holdCount, int zone)
    {
        // TODO(#7)
    }

    public void RefreshTimer(float time)
    {
        // TODO(#7)
    }

    public void InActivePhoneOrder()
    {
        // TODO(#7)
    }

    /// <summary>Shows over an expansion zone what it still needs, or that it is open.</summary>
    public void ActiveExpandConditionBalloon(bool isLock, SceneObject target, Zone zone)
    {
        // TODO(#7)
    }

    public void InActiveExpandConditionBalloon()
    {
        // TODO(#7)
    }
}
