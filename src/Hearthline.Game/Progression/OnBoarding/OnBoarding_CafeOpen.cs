namespace Hearthline;

/// <summary>One way in which the opening sequence looks at a door, by the side of the shop the door is on.</summary>
/// <param name="StartPos">From the door to the point the camera first frames.</param>
/// <param name="CharRot">The player's turn to face the camera.</param>
/// <param name="Swing">How far the camera turns about the door while the door opens, in degrees.</param>
public sealed record CafeOpen_OnBoardingData(
    DoorDirection DirectionType,
    Vector3 StartPos,
    Vector3 CharRot,
    float CamOrthographicSize,
    float Swing
);

/// <summary>
/// The sequence that opens a restaurant's door for the first time: the camera swings to the door, the door appears
/// with the player turned to watch, and the camera comes back. While it runs, other flows hold back.
/// </summary>
public class OnBoarding_CafeOpen : Component
{
    public const string CHANGE_CLOTH = "ChangeCloth_CafeOpen";
    public const string NONE_CHANGE_CLOTH = "NoneChangeCloth_CafeOpen";

    private const float SwingInSeconds = 1f;
    private const float SizeInSeconds = 0.9f;
    private const float TurnSeconds = 0.5f;
    private const float HoldSeconds = 1.5f;
    private const float SwingSeconds = 2f;
    private const float ReturnSeconds = 1f;

    /// <summary>True while the opening sequence runs.</summary>
    public static bool isOnBoarding { get; set; }

    public static bool IsOnBoarding => isOnBoarding;

    /// <summary>One entry per door direction, from <see cref="DoorDirection.UpperLeft"/> on.</summary>
    public IReadOnlyList<CafeOpen_OnBoardingData> StageOnBoardingDataList { get; init; } =
    [
        new(DoorDirection.UpperLeft, new Vector3(1.5f, 0f, -1.5f), new Vector3(0f, 225f, 0f), 5f, 20f),
        new(DoorDirection.LowerLeft, new Vector3(1.5f, 0f, 1.5f), new Vector3(0f, 225f, 0f), 5f, -20f),
        new(DoorDirection.UpperRight, new Vector3(-1.5f, 0f, -1.5f), new Vector3(0f, 225f, 0f), 5f, -20f),
        new(DoorDirection.UpperRightForward, new Vector3(-1f, 0f, -2f), new Vector3(0f, 225f, 0f), 5f, 15f),
        new(DoorDirection.LowerRight, new Vector3(-1.5f, 0f, 1.5f), new Vector3(0f, 225f, 0f), 5f, 20f),
    ];

    /// <summary>The sequence; the door zone waits for it. With no door direction it does nothing.</summary>
    public IEnumerator<Wait> Co_OnStart(int stageIndex, Vector3 doorPosition, DoorDirection direction, Action doorOpen)
    {
        if (direction == DoorDirection.Unknown)
            yield break;
        int entry = (int)direction - 1;
        if (entry >= StageOnBoardingDataList.Count || CafeOpenCamera.Take() is not { } camera)
        {
            doorOpen();
            yield break;
        }
        CafeOpen_OnBoardingData data = StageOnBoardingDataList[entry];
        isOnBoarding = true;
        try
        {
            yield return Wait.For(
                camera.Frame(doorPosition + data.StartPos, data.CamOrthographicSize, SwingInSeconds, SizeInSeconds)
            );
            doorOpen();
            PlayDressPose(stageIndex);
            TurnPlayer(data.CharRot);
            yield return Yielders.WaitForSeconds(HoldSeconds);
            WearStageOutfit(stageIndex);
            yield return Wait.For(
                camera.Frame(doorPosition, data.CamOrthographicSize * 0.85f, SwingSeconds, SwingSeconds, data.Swing)
            );
            yield return Wait.For(camera.Return(ReturnSeconds));
        }
        finally
        {
            camera.Release();
            isOnBoarding = false;
        }
    }

    /// <summary>
    /// The player's pose at the door: a change of clothes into the new restaurant's outfit, or a cheer in the first
    /// restaurant, where the player already wears it.
    /// </summary>
    public static void PlayDressPose(int stageIndex) =>
        Singletons.gameManager?.CurStage?.Player?.ThisAnimator?.Play(
            stageIndex != 0 ? CHANGE_CLOTH : NONE_CHANGE_CLOTH
        );

    /// <summary>
    /// The player comes out of the change of clothes in a main restaurant's outfit, with the burst; an event
    /// restaurant has no outfit of its own, so the player stays as dressed.
    /// </summary>
    public static void WearStageOutfit(int stageIndex)
    {
        if (Singletons.gameManager is { } game && !game.IsEventStage())
            Singletons.skinManager?.ChangeSkinOnStageChange(stageIndex, true);
    }

    private static void TurnPlayer(Vector3 euler)
    {
        if (Singletons.gameManager?.CurStage?.Player is { } player)
            player.Owner.TweenLocalEuler(euler, TurnSeconds);
    }
}
