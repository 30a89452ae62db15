/*
 * Gives the game one access point to its outside services, whichever implementation is in use.
 * Current looks them up among the running world's assets, so they belong to that world and not to
 * a static field. If the lookup finds none, Current installs a LocalServices and returns it.
 */
namespace Hearthline.Services;

/// <summary>Everything that the game asks of the world outside it.</summary>
public abstract class OutsideServices
{
    private const string ResourcePath = "Services";

    /// <summary>The running world's services. A world that was given none gets the local ones.</summary>
    public static OutsideServices Current =>
        World.Current.Assets.Load<OutsideServices>(ResourcePath) ?? Install(World.Current, new LocalServices());

    public abstract IAdNetwork Ads { get; }
    public abstract IHeaderBidding HeaderBidding { get; }
    public abstract IConsent Consent { get; }
    public abstract IAppAnalytics AppAnalytics { get; }
    public abstract IPlayAnalytics PlayAnalytics { get; }
    public abstract IAttribution Attribution { get; }
    public abstract ISocialNetwork Social { get; }
    public abstract IExperiments Experiments { get; }
    public abstract IRemoteValues RemoteValues { get; }
    public abstract INotifications Notifications { get; }
    public abstract ILinks Links { get; }
    public abstract IReview Review { get; }
    public abstract IWebClient Web { get; }
    public abstract IHaptics Haptics { get; }
    public abstract IWebIndexing WebIndexing { get; }
    public abstract INetworkStatus Network { get; }

    /// <summary>
    /// Call this before anything reads Current, which would otherwise install the local services
    /// first. The registered factory hands back this same instance, so state such as consent or
    /// loaded ads is shared.
    /// </summary>
    public static T Install<T>(World world, T services)
        where T : OutsideServices
    {
        world.Assets.Register(ResourcePath, () => services);
        return services;
    }
}
