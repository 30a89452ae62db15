namespace Quorvel.UI;

/// <summary>
/// The counter base for a currency of any size. Fractions of a gain are taken in whole ten-thousandths, so that the
/// count stays in integers however large the gain.
/// </summary>
public abstract class CurrencyHUDBase_BigInt : CurrencyHUDCore<BigInteger, BigInteger>
{
    public const int BIG_INTEGER_CALC_FACTOR = 10000;

    private protected sealed override int IconCountOf(BigInteger target)
    {
        BigInteger count = target * Tenthousandths(FxCountPerValue) / BIG_INTEGER_CALC_FACTOR;
        // Beyond the bounds the count is clamped anyway, and a huge gain must not overflow the conversion.
        return (int)BigInteger.Clamp(count, int.MinValue, int.MaxValue);
    }

    private protected sealed override BigInteger PartAt(BigInteger target, float fraction) =>
        target * Tenthousandths(fraction) / BIG_INTEGER_CALC_FACTOR;

    private protected sealed override BigInteger ShownValue(BigInteger settled, IReadOnlyList<ObtainInfo> pending)
    {
        BigInteger shown = settled;
        foreach (ObtainInfo gain in pending)
            shown += gain.Current;
        return BigInteger.Max(BigInteger.Zero, shown);
    }

    private protected sealed override bool TryChangeSince(
        BigInteger value,
        BigInteger settled,
        IReadOnlyList<ObtainInfo> pending,
        out BigInteger change
    )
    {
        change = value - settled;
        foreach (ObtainInfo gain in pending)
            change -= gain.Target;
        return true;
    }

    private static BigInteger Tenthousandths(float fraction) => new(MathF.Truncate(fraction * BIG_INTEGER_CALC_FACTOR));
}
