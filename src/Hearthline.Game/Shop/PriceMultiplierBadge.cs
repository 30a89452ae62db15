namespace Hearthline;

/// <summary>
/// The HUD's mark of bought sale prices: "x2" while one product doubles them, "x4" while two do, and nothing while
/// sales pay their own price.
/// </summary>
public sealed class PriceMultiplierBadge : Component
{
    private const int PlainSum = 2;
    private const int BothDoubledSum = 4;
    private const string DoubleText = "x2";
    private const string FourTimesText = "x4";

    private GameManager? _game;

    public required SceneObject Badge { get; init; }
    public required Label Text { get; init; }

    protected override void OnStart()
    {
        _game = Singletons.gameManager;
        _game?.PriceMultiplierChange += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => _game?.PriceMultiplierChange -= Refresh;

    private void Refresh()
    {
        int sum = _game?.PriceMultiplierSum ?? PlainSum;
        Badge.SetActive(sum > PlainSum);
        Text.Text = sum >= BothDoubledSum ? FourTimesText : DoubleText;
    }
}
