namespace Hearthline.Content;

// The timed boosts' icons: the gauges, the pickups' popups and the HUD offers.
public static partial class Icons
{
    public static readonly Sprite SpeedSkates = Named("boost-skates");
    public static readonly Sprite KickScooter = Named("boost-scooter");
    public static readonly Sprite CapacityBoost = Named("boost-capacity");
    public static readonly Sprite WorkerSpeedBoost = Named("boost-worker-speed");
    public static readonly Sprite WorkerCapacityBoost = Named("boost-worker-capacity");
    public static readonly Sprite PriceUpBoost = Named("boost-price-up");
    public static readonly Sprite FastEatBoost = Named("boost-fast-eat");

    /// <summary>The move-speed boost's vehicles, by kind: the skates, then the kick scooter.</summary>
    public static IReadOnlyList<Sprite> VehicleIcons => field ??= [SpeedSkates, KickScooter];
}
