namespace Quorvel.Util;

/// <summary>The easing functions of <see cref="EaseUtil"/>, in the order of its table.</summary>
public enum EaseType
{
    Linear,
    SineIn,
    SineOut,
    QuadIn,
    QuadOut,
    CubicIn,
    CubicOut,
    QuartIn,
    QuartOut,
    QuintIn,
    QuintOut,
    ExpoIn,
    ExpoOut,
    CircIn,
    CircOut,
    BackIn,
    BackOut,
    ElasticIn,
    ElasticOut,
    BounceIn,
    BounceOut,
}
