namespace Hearthline;

/// <summary>
/// Remembers that the jewel box has been shown, whoever showed it, so that it is back after a restart even while the
/// player holds no jewel: a counter once seen does not vanish.
/// </summary>
public sealed class JewelBoxMemory : Component
{
    public const string ShownKey = "JewelBoxShown";

    public static bool WasShown => Prefs.Typed.GetBool(ShownKey);

    protected override void OnEnable() => Prefs.Typed.SetBool(ShownKey, true);
}
