namespace Hearthline;

/// <summary>
/// A floor spot beside a station that offers its other looks: once the station has been upgraded, still shows one of
/// its first two looks and has more than one to offer, the spot's mark shows and a button bobs over the spot while
/// the player stands on it; tapping it looks at the station and opens the facility popup's look panel. One spot's
/// button shows at a time.
/// </summary>
public sealed class ChangeType : Component
{
    private static readonly Vector3 DefaultPreviewOffset = new(-1.5f, 0f, -1.5f);
    private const float GoSeconds = 0.3f;
    private const float StaySeconds = 0.7f;
    private const float BackSeconds = 0.3f;

    public const string TriggerRoutine = "TriggerEnter";

    /// <summary>The station kind this spot serves; <c>Total</c> leaves it inert.</summary>
    public EUpgradeObjectView _changeType { get; init; } = EUpgradeObjectView.Total;

    public ChangeTypeUI? _changeTypeUI { get; init; }

    public Vector3 previewOffset { get; init; } = DefaultPreviewOffset;

    /// <summary>The mark on the floor, shown only while the station offers another look, so it never stands idle.</summary>
    public SceneObject? mark { get; init; }

    /// <summary>The one button offered across the stage, or none.</summary>
    private static ChangeTypeUI? _curChangeTypeUI;

    private SceneObject? _focusTarget;
    private UpgradeArea? _curSelectedUpgradeArea;
    private TableUpgradeArea? _curSelectedTableUpgradeArea;

    /// <summary>The button shown now, if any: for tests and the autoplayer.</summary>
    public static ChangeTypeUI? Offered => _curChangeTypeUI;

    protected override void OnCreate()
    {
        if (_changeTypeUI is not null)
            _changeTypeUI.ChangeType = this;
    }

    protected override void OnEnable() => ShowMark();

    protected override void OnUpdate() => ShowMark();

    private void ShowMark()
    {
        if (mark is null)
            return;
        bool offered = Station() is not null;
        if (mark.ActiveSelf != offered)
            mark.SetActive(offered);
    }

    protected override void OnDisable()
    {
        if (_curChangeTypeUI is { } shown && shown == _changeTypeUI)
            Withdraw();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (_changeTypeUI is not null && FloorGate.IsPlayer(other))
            StartRoutine(TriggerRoutine, Offer());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        StopRoutine(TriggerRoutine);
        if (_changeTypeUI is { Owner.ActiveSelf: true })
        {
            _focusTarget = null;
            if (_curChangeTypeUI == _changeTypeUI)
                Withdraw();
            _changeTypeUI.Owner.SetActive(false);
        }
    }

    private IEnumerator<Wait> Offer()
    {
        yield return Wait.For(FloorGate.Arrive());
        if (!FloorGate.IsFree || _changeTypeUI is null)
            yield break;
        if (_curChangeTypeUI is { } other && other != _changeTypeUI)
        {
            // A button of a stage since unloaded is simply forgotten.
            if (!other.IsDestroyed)
            {
                other.ChangeType?.ClearSelection();
                other.Owner.SetActive(false);
            }
            _curChangeTypeUI = null;
        }
        if (Station() is not { } station)
            yield break;
        _curChangeTypeUI = _changeTypeUI;
        _focusTarget = station.Focus;
        UpgradeObjectView? view = Singletons.uiManager?.UpgradeObjectView;
        if (station.Table is { } tableZone)
        {
            _curSelectedTableUpgradeArea = tableZone;
            if (view is not null)
                view.selectedTableUpgradeArea = tableZone;
        }
        else
        {
            _curSelectedUpgradeArea = station.Zone;
            if (view is not null)
                view.selectedUpgradeArea = station.Zone;
        }
        _changeTypeUI.Owner.SetActive(true);
    }

    /// <summary>The station this spot serves, when it offers another look now.</summary>
    private (SceneObject Focus, UpgradeArea? Zone, TableUpgradeArea? Table)? Station()
    {
        if (_changeType == EUpgradeObjectView.TABLE)
        {
            if (
                Owner.GetInParents<TableArea>() is not { table: { } table } area
                || area.tableUpgradeArea is not { } zone
                || !Offers(table.grade, table.type, table.gradeObjectThumbnails)
            )
                return null;
            return (table.Owner, null, zone);
        }
        if (
            _changeType == EUpgradeObjectView.Total
            || Owner.GetInParents<Node>() is not { upgradeArea: { } upgrade, createObject: { } built } node
            || KindOf(node) != _changeType
            || !Offers(node.grade, node.type, node.Thumbnails)
        )
            return null;
        return (built, upgrade, null);
    }

    private static bool Offers(int grade, int type, StageTypeThumbnails[] thumbnails) =>
        grade > 0 && type is 0 or 1 && thumbnails.Length > 1;

    private static EUpgradeObjectView KindOf(Node node) =>
        node.NodeType switch
        {
            ENodeType.Machine => EUpgradeObjectView.MACHINE,
            ENodeType.Counter => EUpgradeObjectView.COUNTER,
            ENodeType.DriveCarCounter => EUpgradeObjectView.DRIVETHUCOUNTER,
            ENodeType.PackageTable => EUpgradeObjectView.PACKAGETABLE,
            _ => EUpgradeObjectView.Total,
        };

    /// <summary>The button was tapped: look at the station and open the look panel of its kind.</summary>
    public void OpenChangeTypePopup()
    {
        UpgradeObjectView? view = Singletons.uiManager?.UpgradeObjectView;
        UpgradeArea? zone = view?.selectedUpgradeArea ?? _curSelectedUpgradeArea;
        TableUpgradeArea? tableZone = view?.selectedTableUpgradeArea ?? _curSelectedTableUpgradeArea;
        if (zone is null && tableZone is null)
            return;
        if (zone is { IsUpgrade: true } or { enterPlayer: true })
            return;
        if (tableZone is { IsUpgrade: true } or { enterPlayer: true })
            return;
        void Open()
        {
            view?.OpenChangeType(_changeType);
            _changeTypeUI?.Owner.SetActive(false);
        }
        if (_focusTarget is { } target && Singletons.followCamera is { } camera)
        {
            camera.Focus(
                target,
                previewOffset,
                true,
                0f,
                GoSeconds,
                StaySeconds,
                BackSeconds,
                nextDelay: view?.upgradeFocusTime ?? 0f,
                goAction: Open
            );
            _focusTarget = null;
            return;
        }
        Open();
    }

    private void Withdraw()
    {
        ClearSelection();
        _curChangeTypeUI = null;
    }

    /// <summary>Forgets this spot's station in the popup's selection, the table's first.</summary>
    private void ClearSelection()
    {
        UpgradeObjectView? view = Singletons.uiManager?.UpgradeObjectView;
        if (view is not null)
        {
            if (
                _curSelectedTableUpgradeArea is not null
                && view.selectedTableUpgradeArea == _curSelectedTableUpgradeArea
            )
                view.selectedTableUpgradeArea = null;
            else if (_curSelectedUpgradeArea is not null && view.selectedUpgradeArea == _curSelectedUpgradeArea)
                view.selectedUpgradeArea = null;
        }
        _curSelectedTableUpgradeArea = null;
        _curSelectedUpgradeArea = null;
    }
}
