namespace Hearthline;

/// <summary>The pay zone that opens a zone's hiring office; paid, the office's spot opens the hiring panel.</summary>
public class HRUpgradeAreaOpenArea : OfficeOpenArea
{
    public HRUpgradeArea? hrUpgradeArea { get; set; }

    protected override SceneObject? Pad => hrUpgradeArea?.Owner;

    protected override void OnLastLanding() => FloorGate.GuideStep((int)GuideIndex.Open_HROffice);

    protected override void OnOpening()
    {
        if (FloorGate.AtGuide((int)GuideIndex.Open_UpgradeOffice))
            Singletons.gameManager.RaiseGuideActive(true);
    }

    protected override void OpenPanel() => hrUpgradeArea?.OpenUI();
}
