namespace Hearthline;

/// <summary>The facility upgrade popup, where a station's level and look are chosen.</summary>
// TODO(#6): the popup itself; until it is built nothing opens it, so it is never open.
public sealed partial class UpgradeObjectView : Singleton<UpgradeObjectView>
{
    /// <summary>Whether the popup is open: while it is, the camera and the spawners' one-time looks hold back.</summary>
    public static bool IsActiveAnyone => Instance is { Owner.ActiveInHierarchy: true };
}
