using Hearthline;

namespace Quorvel.Statics;

/// <summary>The star experience that building or upgrading one kind of facility gives.</summary>
public sealed class StarExpData : Data
{
    public int type;
    public int exp;
    public int exp_rv;

    public static Dictionary<EStarLevelFacilityType, StarExp> Data { get; } = [];

    public override void ParseJson() => Data[(EStarLevelFacilityType)type] = new StarExp(exp, exp_rv);

    /// <summary>The experience for a purchase, and for one made with a rewarded ad.</summary>
    public sealed record StarExp(int Exp, int ExpRv);
}
