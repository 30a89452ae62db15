namespace Hearthline.Engine;

/// <summary>How a placed sound grows quieter between its minimum and maximum distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>As in the open air: half as loud at twice the minimum distance.</summary>
    Logarithmic = 0,

    /// <summary>Straight down to silence at the maximum distance.</summary>
    Linear = 1,
}
