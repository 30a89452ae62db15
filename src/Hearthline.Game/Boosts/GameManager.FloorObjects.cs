using Quorvel.Util;

namespace Hearthline;

// The rewarded floor objects: the cycles that show them and the triggers that call one up at once.
public sealed partial class GameManager
{
    public IEnumerator<Wait> MoneyADObjectCheck(float firstDelay)
    {
        yield break; // TODO(#9)
    }

    public IEnumerator<Wait> SpeedBoostADObjectCheck(float firstDelay)
    {
        yield break; // TODO(#9)
    }

    public IEnumerator<Wait> SpeedCapacityBoostADObjectCheck(float firstDelay)
    {
        yield break; // TODO(#9)
    }

    /// <summary>After an unpaid visit: may offer a money floor object when the purse ran dry near the end.</summary>
    public void CheckCallMoneyADObject(bool isReduceCost, float remainRate)
    {
        // TODO(#9)
    }

    /// <summary>A full player stood at a stocked machine: may offer a capacity floor object.</summary>
    public void CheckCallCapacityADObject()
    {
        // TODO(#9)
    }
}
