namespace Hearthline;

/// <summary>
/// The opening sequence of stages that the follow camera sees from its own angle: a close-up of the player at the door,
/// the door appears, and the camera draws back to the stage's angle.
/// </summary>
public class OnBoarding_CafeOpen_NewCam : Component
{
    public const string CHANGE_CLOTH = OnBoarding_CafeOpen.CHANGE_CLOTH;
    public const string NONE_CHANGE_CLOTH = OnBoarding_CafeOpen.NONE_CHANGE_CLOTH;

    private const float InSeconds = 1f;
    private const float SizeInSeconds = 0.9f;
    private const float HoldSeconds = 1.5f;
    private const float OutSeconds = 2f;

    /// <summary>True while the sequence runs.</summary>
    public static bool isOnBoarding { get; set; }

    public static bool IsOnBoarding => isOnBoarding;

    public Vector3 ONBOARDING_CAMERA_OFFSETPOSITION { get; init; } = Vector3.Zero;
    public float ONBOARDING_CAMERA_SIZE { get; init; } = 4.5f;

    /// <summary>The sequence; the door zone waits for it. The door's position is not used: the close-up is of the player.</summary>
    public IEnumerator<Wait> Co_OnStart(int stageIndex, Vector3 doorPosition, Action doorOpen, float targetAngle)
    {
        Player? player = Singletons.gameManager?.CurStage?.Player;
        if (player is null || CafeOpenCamera.Take() is not { } camera)
        {
            doorOpen();
            yield break;
        }
        isOnBoarding = true;
        try
        {
            Vector3 closeUp = player.Owner.Position + ONBOARDING_CAMERA_OFFSETPOSITION;
            yield return Wait.For(camera.Frame(closeUp, ONBOARDING_CAMERA_SIZE, InSeconds, SizeInSeconds));
            doorOpen();
            OnBoarding_CafeOpen.PlayDressPose(stageIndex);
            yield return Yielders.WaitForSeconds(HoldSeconds);
            OnBoarding_CafeOpen.WearStageOutfit(stageIndex);
            yield return Wait.For(camera.Return(OutSeconds));
            Singletons.followCamera?.Set((int)targetAngle);
        }
        finally
        {
            camera.Release();
            isOnBoarding = false;
        }
    }
}
