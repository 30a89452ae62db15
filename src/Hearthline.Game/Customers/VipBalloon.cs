namespace Hearthline;

/// <summary>Which kind of VIP a hint is about.</summary>
public enum VipType
{
    Customer,
    Car,
}

/// <summary>A hint over the first VIP of a kind ever seen, shown for a few seconds once per saved game.</summary>
public sealed class VipBalloon : Component
{
    private const float ShowSeconds = 5f;

    public void Init(VipType type)
    {
        Owner.SetActive(false);
        string key = $"ShowVIPBalloon_{type}";
        KeyValueStore store = Prefs.Typed;
        if (store.GetBool(key))
            return;
        store.SetBool(key, true);
        Owner.SetActive(true);
        StartRoutine(nameof(HideLater), HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Yielders.WaitForSeconds(ShowSeconds);
        Owner.SetActive(false);
    }
}
