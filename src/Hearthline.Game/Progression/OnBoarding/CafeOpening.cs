namespace Hearthline;

/// <summary>
/// Chooses and runs the opening sequence of a paid door zone. A stage seen from the usual 45 degrees uses the
/// animated camera when the zone has it; otherwise the close-up, when the zone has that. Whatever the sequence does,
/// the door is open when it ends: a paid door that stayed shut would keep the restaurant closed for good.
/// </summary>
public static class CafeOpening
{
    private const int AnimatedCameraAngle = Stage.MAIN_CAMERA_ANGLE;

    /// <summary>
    /// Starts the zone's opening sequence, which runs <paramref name="open"/> halfway through (or at its end, if the
    /// sequence ended early) and <paramref name="then"/> once the camera is back. False when no sequence fits (no
    /// marked zone, a screen transition, no variant): the caller opens the door itself.
    /// </summary>
    public static bool Play(DoorCreateArea zone, SceneObject door, Action open, Action then)
    {
        if (!zone.isOnBoardingArea || Singletons.transitionManager is { isTransitioning: true })
            return false;
        GameManager game = Singletons.gameManager;
        if (game.CurStage is not { } stage)
            return false;
        int stageIndex = game.GetStageIndex();
        bool opened = false;
        void Open()
        {
            if (opened)
                return;
            opened = true;
            // The cut-scene holds the camera: the door's reveal makes no camera visit of its own meanwhile.
            FollowCamera? camera = Singletons.followCamera;
            bool following = camera?.IsFollowingMode ?? false;
            camera?.IsFollowingMode = false;
            open();
            camera?.IsFollowingMode = following;
        }
        IEnumerator<Wait>? sequence =
            stage.StageData?.camera_angle == AnimatedCameraAngle && zone.onBoarding is { } animated
                ? animated.Co_OnStart(stageIndex, door.Position, stage.DoorDirectionType, Open)
            : zone.onBoardingNewCam is { } closeUp
                ? closeUp.Co_OnStart(stageIndex, door.Position, Open, stage.CameraAngle)
            : null;
        if (sequence is null)
            return false;
        zone.StartRoutine(nameof(CafeOpening), Run(sequence, Open, then));
        return true;
    }

    /// <summary>The sequence plays as a cut-scene: no HUD, and no stick to walk away with while the camera is away.</summary>
    private static IEnumerator<Wait> Run(IEnumerator<Wait> sequence, Action open, Action then)
    {
        UIManager? hud = Singletons.uiManager;
        // Hiding the stick also lets go of a drag under way.
        hud?.ActiveUICanvasGroup(false, isOnOffJoystick: true);
        try
        {
            yield return Wait.For(sequence);
        }
        finally
        {
            hud?.ActiveUICanvasGroup(true, isOnOffJoystick: true);
        }
        open();
        then();
    }
}
