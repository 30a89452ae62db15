namespace Hearthline;

/// <summary>
/// The game scene's controller: the stage ids, the current stage and its registries, the purses, the save records,
/// the change events and the loops that drive a stage. Each feature keeps its members in a file of its own.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>Jewels that stand in for one rewarded ad, and the jewels one exchanged ticket gives.</summary>
    public const int AD_JEWEL_USE_VALUE = 3;

    /// <summary>Jewels that the ticket guide grants.</summary>
    public const int TICKET_GUIDE_JEWEL_COUNT = 3;

    /// <summary>The key of the launch marker.</summary>
    public const string APPOPENKEY = "UserAppOpenCount";

    /// <summary>True while the scene or a stage loads or is switched: floor zones, hand-overs and workers wait.</summary>
    public bool isLoading { get; set; } = true;

    /// <summary>The master switch of the save records. Tests that want no saving turn it off.</summary>
    public bool instanceSave { get; init; } = true;

    /// <summary>The stage ids and the table of stages.</summary>
    public StageManager StageManager { get; } = new();

    /// <summary>The first restaurant's template, which lives in the game scene, hidden until it is current.</summary>
    public Stage? FirstStage { get; init; }

    /// <summary>Loads the templates of the other stages by their resource path.</summary>
    public Func<string, Stage?> LoadStageTemplate { get; init; } = _ => null;

    /// <summary>The sign shown while the player's stack is full; the player shows and hides it.</summary>
    public SceneObject? playerMaxObject { get; init; }

    /// <summary>The main light, which the world map hides.</summary>
    public SceneObject? GO_Light { get; init; }

    /// <summary>A marker that follows the player, for guide balloons and the stage switch.</summary>
    public SceneObject? FollowTarget { get; init; }

    protected override void OnCreate()
    {
        Singletons.gameManager = Instance!;
        // TODO(#5): fill the missing entries, read the A/B values, create and load the records, load the stage.
    }

    protected override void OnStart()
    {
        // TODO(#5): restore the stage, set the star level and progress, start the loops and the loading check.
    }
}
