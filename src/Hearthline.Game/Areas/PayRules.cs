namespace Hearthline;

/// <summary>What sets one kind of pay zone apart from another; the visit itself is the same for all.</summary>
/// <param name="PaymentRoutine">The name the paying routine runs under, so that others can find and stop it.</param>
/// <param name="EveryUnitFliesAt">A unit always flies once no more than this is left after it.</param>
/// <param name="Bulk">Whether large payments move several money units a step.</param>
/// <param name="OfferRate">
/// The rate handed to the money offer after an unpaid visit; null hands the missing share of the money cost, in percent.
/// </param>
/// <param name="ReleaseClaim">
/// Whether a visit or an ad fill hands the claim back when it ends, though the payer still stands on it. An upgrade
/// zone keeps it, so that a player who ran short pays into no neighbour before stepping off.
/// </param>
/// <param name="GaugeHeight">The local Y scale of a full gauge.</param>
/// <param name="Star">The star experience the last unit grants; <c>None</c> for a zone that grants none.</param>
/// <param name="AdRoutine">The name the ad face's routine runs under; null for a zone without one.</param>
public sealed record PayRules(
    string PaymentRoutine,
    int EveryUnitFliesAt,
    bool Bulk,
    float? OfferRate,
    bool ReleaseClaim,
    float GaugeHeight,
    EStarLevelFacilityType Star,
    string? AdRoutine = null
)
{
    /// <summary>Bulk payments begin above this many units, owed and held.</summary>
    public const int BulkThreshold = 1000;

    /// <summary>A bulk step moves the payable units divided by this.</summary>
    public const int PRICE_DIVISION_RATE = 500;

    /// <summary>At most one unit flies per this many seconds, until the end is near.</summary>
    public const float createMoneyTime = 0.05f;

    public const float DefaultGaugeHeight = 1.6f;

    /// <summary>
    /// How a build is paid: under "Create", every unit flying near the end, in bulk, without an offer, granting the
    /// star experience of <paramref name="star"/>; with an ad face under <paramref name="adRoutine"/> when it has one.
    /// </summary>
    public static PayRules Build(EStarLevelFacilityType star, string? adRoutine) =>
        new(
            "Create",
            EveryUnitFliesAt: 9,
            Bulk: true,
            OfferRate: null,
            ReleaseClaim: true,
            DefaultGaugeHeight,
            star,
            AdRoutine: adRoutine
        );

    /// <summary>The door: never in bulk, and the offer gets a fixed rate.</summary>
    public const float DoorOfferRate = 20f;

    /// <summary>The ad face fills in this many steps...</summary>
    public const int AdSteps = 20;

    /// <summary>...this far apart, so the player stands for two seconds before the video.</summary>
    public const float AdStepSeconds = 0.1f;
}
