namespace Hearthline;

/// <summary>The sound effects.</summary>
public enum SoundId
{
    BuildComplete,
    GetMoney,

    /// <summary>One item handed over or one tick of cleaning, at a pitch that rises with the progress.</summary>
    GaugeFill,

    /// <summary>One unit of money paid into a pay zone, at a pitch that rises with the progress.</summary>
    GaugeMoneyFill,
    CarHorns,
    Trash,
    Upgrade,
}
