namespace Hearthline;

/// <summary>A floor object that offers the data-sharing reward.</summary>
public class BrightDataArea : Area
{
    /// <summary>How long the pickup stays after each showing, in seconds.</summary>
    public float remainTime { get; init; } = 60f;

    public void PauseTween()
    {
        // TODO(#9)
    }

    public void PlayTween()
    {
        // TODO(#9)
    }
}
