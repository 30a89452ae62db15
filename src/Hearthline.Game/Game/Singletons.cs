namespace Hearthline;

/// <summary>
/// The managers of the game scene, one entry each. A manager enters itself when its object is created; an object that
/// only needs one fills the entry while it is still empty, so that it is there whichever the engine creates first.
/// The entries own nothing, and keep pointing at a destroyed manager until the next scene writes them again.
/// </summary>
public static partial class Singletons
{
    public static AppInfomation appInfomation { get; set; } = null!;
    public static Joystick Joystick { get; set; } = null!;
    public static TouchManager touchManager { get; set; } = null!;
    public static GameManager gameManager { get; set; } = null!;
    public static UIManager uiManager { get; set; } = null!;
    public static WorldMapManager worldMapManager { get; set; } = null!;
    public static ObjectPoolManager objectPoolManager { get; set; } = null!;
    public static FollowCamera followCamera { get; set; } = null!;
    public static GuideManager guideManager { get; set; } = null!;
    public static SoundManager soundManager { get; set; } = null!;
    public static AnalyticsManager analyticsManager { get; set; } = null!;
    public static DriveCarSpawner driveCarSpawner { get; set; } = null!;
    public static CustomerSpawner customerSpawner { get; set; } = null!;
    public static PhoneOrderSpawner phoneOrderSpawner { get; set; } = null!;
    public static StringManager stringManager { get; set; } = null!;
    public static OrderBalloonManager orderBalloonManager { get; set; } = null!;
    public static TransitionManager transitionManager { get; set; } = null!;
    public static SkinManager skinManager { get; set; } = null!;
    public static TroubleManager troubleManager { get; set; } = null!;
    public static PhoneOrderManager phoneOrderManager { get; set; } = null!;
    public static DirectionManager directionManager { get; set; } = null!;
}
