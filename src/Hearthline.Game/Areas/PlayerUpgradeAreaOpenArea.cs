namespace Hearthline;

/// <summary>The pay zone that opens the player's office; paid, its spot opens the player's upgrade panel.</summary>
public class PlayerUpgradeAreaOpenArea : OfficeOpenArea
{
    /// <summary>Beyond this many tables the guide's next step has its own arrow ready.</summary>
    private const int GuideTableCount = 2;

    public PlayerUpgradeArea? playerUpgradeArea { get; set; }

    protected override SceneObject? Pad => playerUpgradeArea?.Owner;

    protected override void OnLastLanding()
    {
        if (!FloorGate.AtGuide((int)GuideIndex.Open_UpgradeOffice))
            return;
        GameManager game = Singletons.gameManager;
        game.RaiseGuideInActive();
        game.RaiseGuideNext();
        if (game.TotalActiveTableCount > GuideTableCount)
            game.RaiseGuideActive(false);
    }

    protected override void OnOpening()
    {
        if (
            FloorGate.AtGuide((int)GuideIndex.Create_DriveThru)
            && Singletons.gameManager.TotalActiveTableCount > GuideTableCount
        )
            Singletons.gameManager.RaiseGuideActive(true);
    }

    protected override void OpenPanel() => playerUpgradeArea?.OpenUI();
}
