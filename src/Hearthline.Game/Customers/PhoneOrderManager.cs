namespace Hearthline;

/// <summary>The timed phone order.</summary>
public class PhoneOrderManager : Singleton<PhoneOrderManager>
{
    protected override void OnCreate() => Singletons.phoneOrderManager = Instance!;

    /// <summary>The stage id of the running phone order; negative when there is none.</summary>
    public int currentPhoneOrderStageId { get; private set; } = -1; // TODO(#7)

    public void Close()
    {
        // TODO(#7)
    }
}
