namespace Hearthline;

/// <summary>
/// The facility popup: once a station's next level is paid, or its change-type button is tapped, it asks which
/// appearance the station takes, previews each on the station and applies the choice through the station's zone.
/// </summary>
public sealed partial class UpgradeObjectView : Component
{
    /// <summary>The zone of the machine, counter, drive-through or packing station being upgraded.</summary>
    public UpgradeArea? selectedUpgradeArea { get; set; }

    /// <summary>The zone of the dining table being upgraded.</summary>
    public TableUpgradeArea? selectedTableUpgradeArea { get; set; }

    /// <summary>The pause the zones leave on the station before the popup opens.</summary>
    public float upgradeFocusTime { get; set; } = 1f;

    /// <summary>The anchors the counter tutorial's hand points at, one per step.</summary>
    public IReadOnlyList<SceneObject> TutorialObjects => [];

    public void Open(EUpgradeObjectView popupView)
    {
        // TODO(#6)
    }

    public void OpenChangeType(EUpgradeObjectView popupView)
    {
        // TODO(#6)
    }

    public bool IsActiveAnyone() => false; // TODO(#6)
}
