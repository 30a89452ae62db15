namespace Hearthline.Services;

/// <summary>A service that takes named events.</summary>
public interface IEventSink
{
    void Send(string name, EventParams? parameters = null);
}

/// <summary>Writes events to the local log under a service's name. While it is not working they are lost.</summary>
public abstract class LocalEventSink(EventLog log, string service) : LocalService, IEventSink
{
    public void Send(string name, EventParams? parameters = null)
    {
        if (IsWorking)
            log.Write(service, name, parameters);
    }
}
