namespace Hearthline;

// The flow-step loop and the stage progress. Features that open with the stage's progress compare the entries of
// StageFlowIndex with their own flow and step constants: in stage 0 a feature opens once its flow is past its step.
public sealed partial class GameManager
{
    public const int INTERSTITIAL_OPEN_FLOW_INDEX = 1;
    public const int INTERSTITIAL_OPEN_FLOW_PROGRESSINDEX = 1;
    public const int VIP_OPEN_FLOW_INDEX = 3;
    public const int VIP_OPEN_FLOW_PROGRESSINDEX = 1;
    public const int INVITE_BUTTON_OPEN_FLOW_INDEX = 3;
    public const int INVITE_BUTTON_OPEN_FLOW_PROGRESSINDEX = 3;
    public const int CLEANER_BUTTON_OPEN_FLOW_INDEX = 4;
    public const int CLEANER_BUTTON_OPEN_FLOW_PROGRESSINDEX = 1;
    public const int SKIN_BUTTON_OPEN_FLOW_INDEX = 5;
    public const int SKIN_BUTTON_OPEN_FLOW_PROGRESSINDEX = 4;
    public const int EVENT_STAGE_OPEN_PROGRESS = 70;

    /// <summary>Per flow of the current stage, the number of its completed steps. Only the flow check raises it.</summary>
    public List<int> StageFlowIndex { get; } = [];

    /// <summary>Older per-zone progress, read only to convert older saves.</summary>
    public int[] ZoneProgressIndex { get; } = [0, 0];

    /// <summary>The guide shows (true) or hides (false) its current step.</summary>
    public event Action<bool>? GuideActiveEvent;

    /// <summary>The guide hides its banner and arrow.</summary>
    public event Action? GuideInActiveEvent;

    /// <summary>The guide goes on to its next step.</summary>
    public event Action? GuideNextEvent;

    /// <summary>A stage switch has finished.</summary>
    public event Action? ChangeStageEvent;

    public void RaiseGuideActive(bool active) => GuideActiveEvent?.Invoke(active);

    public void RaiseGuideInActive() => GuideInActiveEvent?.Invoke();

    public void RaiseGuideNext() => GuideNextEvent?.Invoke();

    public void RaiseChangeStage() => ChangeStageEvent?.Invoke();

    /// <summary>Whether a flow is past a step: always in stages other than the first.</summary>
    public bool IsFlowPast(int flowIndex, int stepIndex) => StageId > 0; // TODO(#5)

    /// <summary>Recomputes and stores the stage's progress, and shows the next goal.</summary>
    public void StageProgressCheck(bool isUseTween)
    {
        // TODO(#5)
    }

    /// <summary>At the door step: the door costs nothing more, and the starter pile is emptied.</summary>
    public void ProgressChange()
    {
        // TODO(#5)
    }

    public bool CheckVIPCustomerTime() => StageId > 0; // TODO(#5)

    public bool CheckInterstitialTime() => false; // TODO(#9)
}
