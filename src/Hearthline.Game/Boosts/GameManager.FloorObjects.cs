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

    /// <summary>Shows one capacity object at most, then ends; the two-cycle layout starts it on demand.</summary>
    public IEnumerator<Wait> CapacityBoostADObjectCheck(float firstDelay)
    {
        yield break; // TODO(#9)
    }

    /// <summary>Shows the nearest object of a kind now, then starts that kind's cycle afresh.</summary>
    public IEnumerator<Wait> ADObjectCheckADType(ADObject type)
    {
        yield break; // TODO(#9)
    }

    /// <summary>Shows the nearest money object now, then starts the money cycle afresh.</summary>
    public IEnumerator<Wait> ADObjectCheckMoneyADType()
    {
        yield break; // TODO(#9)
    }

    /// <summary>The name of the cycle that shows a kind, under the current layout.</summary>
    public string FloorCycleName(ADObject kind) => nameof(MoneyADObjectCheck); // TODO(#9)

    /// <summary>Stops a kind's cycle and starts it again from its interval.</summary>
    public void RestartFloorCycle(ADObject kind)
    {
        // TODO(#9)
    }

    /// <summary>Whether the floor cycles may show anything in the current stage yet.</summary>
    public bool IsFloorCycleOpen => false; // TODO(#9)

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
