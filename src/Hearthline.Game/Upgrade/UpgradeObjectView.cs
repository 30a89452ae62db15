using System.Globalization;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The facility popup: once a station's next level is paid, or its change-type button is tapped, it asks which
/// appearance the station takes, previews each on the station and applies the choice through the station's zone.
/// It waits until nothing else is on screen. The level has been paid before it opens; the special looks cost an ad
/// or jewels, which their buttons take themselves.
/// </summary>
public sealed partial class UpgradeObjectView : Singleton<UpgradeObjectView>
{
    private const int FirstSpecialType = 2;

    private int _tutorialStep;

    /// <summary>The zone of the machine, counter, drive-through or packing station being upgraded.</summary>
    public UpgradeArea? selectedUpgradeArea { get; set; }

    /// <summary>The zone of the dining table being upgraded.</summary>
    public TableUpgradeArea? selectedTableUpgradeArea { get; set; }

    /// <summary>The pause the zones leave on the station before the popup opens.</summary>
    public float upgradeFocusTime { get; set; } = 1f;

    /// <summary>The upgrade panels, by kind.</summary>
    public IReadOnlyList<FacilityPanelUI> UpgradePanels { get; init; } = [];

    /// <summary>The change-type panels, by kind.</summary>
    public IReadOnlyList<FacilityPanelUI> ChangeTypePanels { get; init; } = [];

    /// <summary>The anchors the counter tutorial's hand points at, one per step.</summary>
    public IReadOnlyList<SceneObject> TF_Tutorials { get; init; } = [];

    public IReadOnlyList<SceneObject> TutorialObjects => TF_Tutorials;

    /// <summary>The counter panel's cards, one lifted above the tutorial's dim per step.</summary>
    public IReadOnlyList<Canvas> CounterCanvases { get; init; } = [];

    /// <summary>The counter panel's choice buttons, locked while the tutorial's first step points.</summary>
    public IReadOnlyList<Button> BTN_Selects { get; init; } = [];

    private IEnumerable<FacilityPanelUI> AllPanels => UpgradePanels.Concat(ChangeTypePanels);

    public void Open(EUpgradeObjectView popupView) => StartRoutine(WaitFocus(popupView, isChangeType: false));

    public void Open(EUpgradeObjectView popupView, float delay) =>
        Tween.Timer(delay).OnComplete(() => Open(popupView)).Target(this);

    public void OpenChangeType(EUpgradeObjectView popupView) => StartRoutine(WaitFocus(popupView, isChangeType: true));

    public void Close(EUpgradeObjectView popupView) => Hide(UpgradePanels, popupView);

    public void CloseChangeType(EUpgradeObjectView popupView) => Hide(ChangeTypePanels, popupView);

    /// <summary>Whether a panel of the popup is open: the camera, the spawners' looks and the cut-scenes wait for it.</summary>
    public static bool IsActiveAnyone => Instance is { } view && view.IsAnyPanelOpen;

    private bool IsAnyPanelOpen => AllPanels.Any(panel => panel.Root.ActiveInHierarchy);

    /// <summary>Whether a panel may open now: no transition, level-up, cut-scene, popup, store or upgrade panel on screen.</summary>
    public bool IsEnablePopup()
    {
        UIManager? hud = Singletons.uiManager;
        return Singletons.transitionManager is not { isTransitioning: true }
            && StarLevelManager.GetReservedViewCount <= 1
            && !StarLevelManager.IsOpenView
            && Singletons.directionManager is not { IsDirecting: true }
            && hud?.PopupView.IsActiveAnyone() is not true
            && !IsAnyPanelOpen
            // The stores hold the camera too, so they are among the holding panels.
            && hud?.IsHoldingPanelShown is not true
            && Singletons.worldMapManager is not { IsWorldMapShown: true };
    }

    /// <summary>Marks a slot and shows its look on the station; the counter's also walks its tutorial.</summary>
    public void SelectPreview(EUpgradeObjectView kind, int type, bool isChangeType)
    {
        Mark(kind, type);
        Preview(kind, type);
        if (kind != EUpgradeObjectView.COUNTER || isChangeType)
            return;
        int order = type switch
        {
            2 => 3,
            1 => 2,
            0 when _tutorialStep == 1 => 1,
            0 when _tutorialStep == 0 => 0,
            _ => -1,
        };
        if (order >= 0)
            PlayTutorial(order);
    }

    /// <summary>The world preview alone.</summary>
    public void Preview(EUpgradeObjectView kind, int type) => Station(kind)?.Preview(type);

    /// <summary>Applies the chosen look to the paid level, with the extra stars of a special look.</summary>
    public void Upgrade(EUpgradeObjectView kind, int type)
    {
        FloorGate.Sound(SoundId.Upgrade);
        Haptics.Tap();
        if (Station(kind) is { } station && Kind(kind) is { } facility)
        {
            station.Upgrade(type);
            int gain = type >= FirstSpecialType ? SpecialGain(facility) : 0;
            StarLevelHelper.AcquireExp(gain, station.Object?.Position ?? default);
        }
        Close(kind);
    }

    /// <summary>Changes the look at the current grade; leaving or taking a special look moves the stars.</summary>
    public void ChangeType(EUpgradeObjectView kind, int type)
    {
        FloorGate.Sound(SoundId.Upgrade);
        Haptics.Tap();
        if (Station(kind) is { } station && Kind(kind) is { } facility)
        {
            int current = station.Type;
            station.ChangeType(type);
            int? gain =
                type >= FirstSpecialType && type != current ? SpecialGain(facility)
                : current >= FirstSpecialType ? -SpecialGain(facility)
                : null;
            if (gain is { } amount)
                StarLevelHelper.AcquireExp(amount, station.Object?.Position ?? default);
        }
        CloseChangeType(kind);
    }

    /// <summary>A choice of the upgrade panel: free, for an ad, or for jewels its button has already taken.</summary>
    public void OnUpgrade(EUpgradeObjectView kind, int type, EFacilityPayment payment) =>
        Pay(kind, payment, () => Upgrade(kind, type), "facility_upgrade", type);

    public void OnChangeType(EUpgradeObjectView kind, int type, EFacilityPayment payment) =>
        Pay(kind, payment, () => ChangeType(kind, type), "facility_change_type", type);

    /// <summary>
    /// Closing the upgrade panel keeps the level paid: the station takes its first look through its zone, so that
    /// the zone finishes the upgrade and is free again, and the stars the upgrade earned count towards the level as
    /// they do when a look is chosen.
    /// </summary>
    public void UpgradeClose(EUpgradeObjectView kind)
    {
        bool pending =
            kind == EUpgradeObjectView.TABLE
                ? selectedTableUpgradeArea is { IsUpgrade: true }
                : selectedUpgradeArea is { IsUpgrade: true };
        if (pending && Station(kind) is { } station)
        {
            station.Upgrade(0);
            StarLevelHelper.AcquireExp(0, station.Object?.Position ?? default);
        }
        else if (Station(kind) is { } shown)
            Preview(kind, shown.Type);
        Close(kind);
    }

    public void ChangeTypeClose(EUpgradeObjectView kind)
    {
        if (Station(kind) is { } station)
            Preview(kind, station.Type);
        CloseChangeType(kind);
    }

    public void PlayTutorial(int order)
    {
        if (!TutorialManager.IsTutorial(ETutorialType.Counter))
            return;
        TutorialManager.Play(ETutorialType.Counter, order);
        LowerCounterCards();
        _tutorialStep++;
        if (order is 0 or 1 or 2)
            RaiseCounterCard(order);
        if (order is 0 or 3)
        {
            foreach (Button button in BTN_Selects)
                button.Interactable = order != 0;
        }
    }

    // The card the hand points at is drawn just above the overlay's dim, so the player sees what to press.
    private void RaiseCounterCard(int index)
    {
        if (CounterCanvases.ElementAtOrDefault(index) is not { } card)
            return;
        int overlay =
            Singletons.uiManager?.TutorialView?.Owner.Get<Canvas>()?.SortOrder ?? TutorialManager.SortingOrder;
        card.SortOrder = overlay + 1;
        card.OverrideSorting = true;
    }

    private void LowerCounterCards()
    {
        foreach (Canvas card in CounterCanvases)
            card.OverrideSorting = false;
    }

    private void Pay(EUpgradeObjectView kind, EFacilityPayment payment, Action apply, string category, int type)
    {
        string word = Kind(kind)?.Word ?? "";
        string via = payment switch
        {
            EFacilityPayment.Ad => "ad",
            EFacilityPayment.Jewel => "jewel",
            _ => "none",
        };
        void ApplyAndSend()
        {
            apply();
            AnalyticsSender.DesignEvent.SendEvent(
                category,
                string.Format(CultureInfo.InvariantCulture, "type_{0}", type),
                via,
                word
            );
        }
        if (payment == EFacilityPayment.Ad && Kind(kind) is { } facility)
            RewardedAdGuard.Show(facility.Placement, ApplyAndSend);
        else
            ApplyAndSend();
    }

    private static int SpecialGain(FacilityKind kind) =>
        StarLevelHelper.GetExp(kind.StarType, false) - StarLevelHelper.GetExp(kind.StarType, true);

    private static FacilityKind? Kind(EUpgradeObjectView kind) => FacilityKind.All.ElementAtOrDefault((int)kind);

    private FacilityStation? Station(EUpgradeObjectView kind) => Kind(kind)?.Find(this);

    private void Hide(IReadOnlyList<FacilityPanelUI> panels, EUpgradeObjectView kind)
    {
        selectedUpgradeArea = null;
        selectedTableUpgradeArea = null;
        panels.ElementAtOrDefault((int)kind)?.Root.SetActive(false);
        // A counter panel closed before its tutorial ended takes the hand away with it, or the overlay would hold
        // the camera and the cut-scenes for good.
        if (kind == EUpgradeObjectView.COUNTER && TutorialManager.IsPlayingType(ETutorialType.Counter))
        {
            foreach (Button button in BTN_Selects)
                button.Interactable = true;
            LowerCounterCards();
            TutorialManager.Close();
        }
    }

    private void Mark(EUpgradeObjectView kind, int type)
    {
        foreach (
            IReadOnlyList<FacilityPanelUI> panels in (IReadOnlyList<FacilityPanelUI>[])[UpgradePanels, ChangeTypePanels]
        )
        {
            if (panels.ElementAtOrDefault((int)kind) is not { } panel)
                continue;
            for (int slot = 0; slot < panel.Selects.Count; slot++)
                panel.Selects[slot].SetActive(slot == type);
        }
    }

    private IEnumerator<Wait> WaitFocus(EUpgradeObjectView kind, bool isChangeType)
    {
        while (!IsEnablePopup())
            yield return Wait.Frame;
        FacilityPanelUI? panel = (isChangeType ? ChangeTypePanels : UpgradePanels).ElementAtOrDefault((int)kind);
        if (!isChangeType)
            SelectPreview(kind, 0, isChangeType: false);
        if (panel is null || Station(kind) is not { } station || Kind(kind) is not { } facility)
        {
            if (!isChangeType)
                FinishWithoutPanel(kind);
            yield break;
        }
        if (isChangeType)
            SelectPreview(kind, station.Type, isChangeType: true);
        Fill(panel, facility, station, isChangeType);
        panel.Root.SetActive(true);
    }

    // A paid level whose panel cannot open takes the first look through its zone, as closing the panel does, so the
    // zone finishes the upgrade and is free again rather than hidden for good; its stars count towards the level too.
    private void FinishWithoutPanel(EUpgradeObjectView kind)
    {
        Log.Warning($"The facility popup has no panel or station for {kind}; the paid level takes the first look.");
        const int firstLook = 0;
        if (kind == EUpgradeObjectView.TABLE)
            selectedTableUpgradeArea?.TableUpgrade(firstLook, false, true);
        else if (selectedUpgradeArea is { } zone)
        {
            Action<int, bool, bool> upgrade = kind switch
            {
                EUpgradeObjectView.MACHINE => zone.CoffeeMachineUpgrade,
                EUpgradeObjectView.DRIVETHUCOUNTER => zone.DriveCarCounterUpgrade,
                EUpgradeObjectView.PACKAGETABLE => zone.PackageTableUpgrade,
                _ => zone.CounterUpgrade,
            };
            upgrade(firstLook, false, true);
        }
        FloorGate.ShowStars(FloorGate.Player?.Owner.Position ?? default);
        selectedUpgradeArea = null;
        selectedTableUpgradeArea = null;
    }
}
