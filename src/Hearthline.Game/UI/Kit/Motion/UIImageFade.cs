/*
 * Supplies one tween that takes the image's alpha from StartValue to EndValue and back, by default
 * from 1 to 0; the base class restarts it on enable and pauses it on disable.
 */
namespace Hearthline;

/// <summary>Fades an image out and in.</summary>
public sealed class UIImageFade : UIMotion
{
    /// <summary>The owner's unless another is given.</summary>
    public Image Image
    {
        get => field ??= Owner.Require<Image>();
        init;
    }

    public float StartValue { get; init; } = 1f;
    public float EndValue { get; init; }
    public float ScaleDuration { get; init; } = 0.5f;

    protected override IEnumerable<Tween> CreateTweens() =>
        [
            Tween
                .Value(StartValue, EndValue, ScaleDuration, alpha => Image.Alpha = alpha)
                .From(StartValue)
                .Linear()
                .Yoyo(),
        ];
}
