namespace Hearthline;

/// <summary>
/// Who a floor trigger serves: only the player's body, and only while no stage loads, the camera is not away on a
/// focus and no stage switch is pending.
/// </summary>
public static class FloorGate
{
    private const string PlayerMark = "Player";

    public static bool IsPlayer(SceneObject other) => other.Name.Contains(PlayerMark, StringComparison.Ordinal);

    /// <summary>The camera and stage-switch part of the gate, which routines test again after their waits.</summary>
    public static bool IsFree
    {
        get
        {
            if (Singletons.followCamera is { } camera && camera.IsFollowingMode && !camera.following)
                return false;
            return Singletons.gameManager is not { StageChangeWait: true };
        }
    }

    /// <summary>The whole gate but the body test: no stage loads, and <see cref="IsFree"/>.</summary>
    public static bool IsOpen => Singletons.gameManager is not { isLoading: true } && IsFree;

    public static bool Admits(SceneObject other) => IsPlayer(other) && IsOpen;

    /// <summary>
    /// The first step of a floor trigger's entry routine. The player may step on while the gate is shut (a camera look,
    /// a load) and then stand still, and no second entry comes; so an entry waits here for the gate, and the trigger's
    /// exit, which stops the routine, drops it. Costs no frame when the gate is open.
    /// </summary>
    public static Wait UntilOpen { get; } = Wait.Until(() => IsOpen);

    /// <summary>
    /// How a floor trigger's entry routine begins: it waits for the gate, then a frame. An entry made while the gate is
    /// shut is so honoured once it opens, while the player still stands there.
    /// </summary>
    public static IEnumerator<Wait> Arrive()
    {
        yield return UntilOpen;
        yield return Wait.Frame;
    }

    /// <summary>The player whose body entered: the body's own avatar, or else the stage's.</summary>
    public static Player? PlayerOf(SceneObject body) => body.GetInParents<Player>() ?? Player;

    /// <summary>The stage's player, when a stage stands.</summary>
    public static Player? Player => Singletons.gameManager?.CurStage?.Player;

    public static int StageId => Singletons.gameManager?.StageId ?? -1;

    /// <summary>In the first restaurant, at this guide step.</summary>
    public static bool AtGuide(int step) => StageId == 0 && Singletons.guideManager?.GuideIndex == step;

    /// <summary>Moves the guide on: off, next, and on again when asked.</summary>
    public static void GuideStep(int step, bool inActive = true, bool next = true, bool? active = null)
    {
        if (!AtGuide(step))
            return;
        GameManager game = Singletons.gameManager;
        if (inActive)
            game.RaiseGuideInActive();
        if (next)
            game.RaiseGuideNext();
        if (active is { } show)
            game.RaiseGuideActive(show);
    }

    /// <summary>The star experience of a purchase, granted as its last unit leaves; the level-up waits for the reveal.</summary>
    public static void GrantStars(EStarLevelFacilityType type)
    {
        if (Singletons.gameManager is not null && type != EStarLevelFacilityType.None)
            StarLevelManager.AddExp(type, isBasic: true, levelUp: false);
    }

    /// <summary>At a reveal: checks the level-up and shows the star gauge rising from where the player stands.</summary>
    public static void ShowStars(Vector3 position)
    {
        if (Singletons.gameManager is not null)
            StarLevelHelper.AcquireExp(0, position);
    }

    /// <summary>The stage's kiosk or take-out table stands: the later guide steps point at it.</summary>
    public static bool SelfServeShown =>
        Singletons.gameManager is { } game
        && (game.Kiosk is { Owner.ActiveInHierarchy: true } || game.TakeOutTable is { Owner.ActiveInHierarchy: true });

    public static void Sound(SoundId id, float pitch = 1f) => Singletons.soundManager?.PlayFX(id, pitch);

    public static void Effect(ParticleType kind, Vector3 at, float scale = 1f)
    {
        if (Singletons.objectPoolManager is { } pools)
            pools.PopFromPool(kind, at).LocalScale = new Vector3(scale);
    }
}
