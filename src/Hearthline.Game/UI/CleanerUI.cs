namespace Hearthline;

/// <summary>The robot's HUD button with its countdown and the sparkle it appears with, and its charge popup.</summary>
public sealed record CleanerUI(
    SceneObject GO_Cleaner,
    Label TMP_CleanerTime,
    SceneObject Popup,
    Label cleanerPopupTimeText,
    RectObject cleanerPopupTimeRectTransform,
    Slider cleanerPopupTimeGauge,
    Label cleanerPopupTimeGaugeText,
    SceneObject cleanerLevelOverBalloon,
    Label cleanerLevelOverBalloonText,
    Button ChargeButton,
    SceneObject? PS_Cleaner = null
);
