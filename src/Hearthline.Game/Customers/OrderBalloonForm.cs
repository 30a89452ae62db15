namespace Hearthline;

/// <summary>
/// One food line of the phone order's balloon: the food's picture and "held/ordered", ticked and struck through once
/// the caller holds all it ordered of that food, so that what is still missing stands out at a glance.
/// </summary>
public sealed class OrderBalloonForm : Component
{
    private readonly BalloonText _text = new();
    private int _initOrderCount;

    public required Image renderer { get; init; }
    public required Label text { get; init; }

    /// <summary>The tick shown beside a complete line.</summary>
    public required SceneObject GO_Completed { get; init; }

    /// <summary>The line struck through a complete line.</summary>
    public required SceneObject GO_Line { get; init; }

    /// <summary>Called after each refresh, when set.</summary>
    public Action? RefreshEvent { get; set; }

    public bool isComplete => GO_Completed.ActiveSelf;

    public void Init(Sprite? icon, int holdCount, int orderCount)
    {
        renderer.Sprite = icon;
        _initOrderCount = orderCount;
        Refresh(holdCount);
    }

    public void Refresh(int holdCount)
    {
        _text.Clear();
        _text.AppendNumber(holdCount);
        _text.Append("/");
        _text.AppendNumber(_initOrderCount);
        text.SetText(_text.Text);
        bool complete = holdCount >= _initOrderCount;
        GO_Completed.SetActive(complete);
        GO_Line.SetActive(complete);
        RefreshEvent?.Invoke();
    }
}
