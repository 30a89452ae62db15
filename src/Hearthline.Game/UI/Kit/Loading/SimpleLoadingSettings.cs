namespace Quorvel.Util;

/// <summary>How the spinner moves. The heart beat stands still.</summary>
public enum EPartsOfScreenIconDirectingStyle
{
    Rotation,
    HeartBeat,
}

/// <summary>The look of the two loading overlays. One that has no entry stays as its view was built.</summary>
public sealed class SimpleLoadingSettings
{
    public const float DefaultFadeSeconds = 0.25f;

    public FullOfScreen? FullOfScreenInfo { get; init; }
    public PartsOfScreen? PartsOfScreenInfo { get; init; }

    /// <summary>The cover that fades.</summary>
    public sealed class FullOfScreen
    {
        public Color DimdColor { get; init; } = Color.Black;
        public Sprite? Thumbnail { get; init; }
        public float Duration_show { get; init; } = DefaultFadeSeconds;
        public float Duration_hide { get; init; } = DefaultFadeSeconds;
    }

    /// <summary>The light dim with a spinner.</summary>
    public sealed class PartsOfScreen
    {
        public Color DimdColor { get; init; } = Color.Clear;
        public Sprite? LoadingIcon { get; init; }
        public EPartsOfScreenIconDirectingStyle DirectingStyle { get; init; }

        /// <summary>In turns a second.</summary>
        public float DirectingSpeed { get; init; } = 1f;
    }
}
