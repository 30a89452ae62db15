namespace Hearthline;

// Members that the stations and pay zones ask of the game controller.
public sealed partial class GameManager
{
    /// <summary>After an unpaid visit: may offer a money floor object when the purse ran dry near the end.</summary>
    public void CheckCallMoneyADObject(bool isReduceCost, float remainRate)
    {
        // TODO(#9)
    }

    /// <summary>A rewarded video was watched: restarts the pacing of the other ads.</summary>
    public void CompleteRewardAd(float delay)
    {
        // TODO(#9)
    }

    /// <summary>A full player stood at a stocked machine: may offer a capacity floor object.</summary>
    public void CheckCallCapacityADObject()
    {
        // TODO(#9)
    }
}
