namespace Hearthline;

/// <summary>The timed phone order: at most one at a time, over every stage.</summary>
public class PhoneOrderManager : Singleton<PhoneOrderManager>
{
    protected override void OnCreate() => Singletons.phoneOrderManager = Instance!;

    /// <summary>The stage id of the pending phone order; negative when there is none.</summary>
    public int CurrentPhoneOrderStageId { get; set; } = -1;

    public bool IsExistPhoneOrderAtCurrentStage =>
        Singletons.gameManager is { } gm && gm.StageId == CurrentPhoneOrderStageId;

    public bool IsExistPhoneOrderAllStage => CurrentPhoneOrderStageId >= 0;

    /// <summary>Seconds left of the countdown to the next caller, or of the order's time.</summary>
    public uint Timer { get; set; }

    /// <summary>The reward on the order's price.</summary>
    public float RewardMultiple { get; init; } = 1.5f;

    /// <summary>The reward's factor when claimed through an ad.</summary>
    public int RewardAdMultiple { get; init; } = 5;

    /// <summary>Where the popup's camera looks from, over the caller.</summary>
    public Vector3 TriggerTargetOffset { get; init; } = new(0f, 9f, 0f);

    public float DeliveryCameraFocusGoTime { get; init; } = 0.3f;
    public float DeliveryCameraStayTime { get; init; } = 0.7f;
    public float DeliveryCameraFocusBackTime { get; init; } = 0.3f;
    public float StreamerCameraFocusGoTime { get; init; } = 0.3f;
    public float StreamerCameraStayTime { get; init; } = 0.7f;
    public float StreamerCameraFocusBackTime { get; init; } = 0.3f;

    /// <summary>The phone customer last spawned.</summary>
    public PhoneOrderCustomer? Customer { get; set; }

    /// <summary>Switches phone orders on for the current stage.</summary>
    public void Open(bool isLoadReward)
    {
        // TODO(#7)
    }

    /// <summary>Stops the countdown to the next caller.</summary>
    public void Close()
    {
        // TODO(#7)
    }

    /// <summary>Asks for the next phone customer.</summary>
    public void Spawn()
    {
        // TODO(#7)
    }

    /// <summary>Starts the order's time.</summary>
    public void Play()
    {
        // TODO(#7)
    }

    public void Save()
    {
        // TODO(#7)
    }

    /// <summary>Brings the pending order of the current stage back; false when it is on another stage.</summary>
    public bool Load() => false; // TODO(#7)

    public void RefreshUI(EFoodType foodType, int holdCount)
    {
        // TODO(#7)
    }

    /// <summary>Pays the reward and ends the order.</summary>
    public void TryGetReward(bool isAdReward)
    {
        // TODO(#7)
    }

    public void SpendJewel()
    {
        // TODO(#7)
    }

    /// <summary>Forgets the pending order.</summary>
    public void RemoveData()
    {
        // TODO(#7)
    }
}
