namespace Hearthline.Services;

/// <summary>How a local service treats requests. Anything but working is for tests.</summary>
public enum ServiceMode
{
    Working,

    /// <summary>It answers with an error.</summary>
    Failing,

    /// <summary>It holds its answers back until the mode changes.</summary>
    Stalled,

    /// <summary>It is in order but says no: no ad to show, no permission, too many requests.</summary>
    Refusing,
}

/// <summary>A service that answers each request once, on a later frame, as one behind a network would.</summary>
public abstract class LocalService
{
    public ServiceMode Mode { get; set; }

    protected bool IsWorking => Mode == ServiceMode.Working;

    /// <summary>What to answer a request that can fail; null while the service works.</summary>
    protected string? Error => IsWorking ? null : $"The service is {Mode.ToString().ToLowerInvariant()}.";

    /// <summary>Runs an answer on the first later frame on which the service is not stalled.</summary>
    protected internal void Later(Action answer) => World.Current.Routines.Start(Deliver(answer));

    private IEnumerator<Wait> Deliver(Action answer)
    {
        do
        {
            yield return Wait.Frame;
        } while (Mode == ServiceMode.Stalled);
        answer();
    }
}
