namespace Hearthline;

/// <summary>
/// The gauge of a floor spot that an ad pays for: its ad icon on blue, or its jewel icon on pink while the player
/// holds the jewels to pay instead and ads are not waived.
/// </summary>
public sealed class ADFloorGauge : ObjectGauge
{
    private bool _isResistEvent;

    /// <summary>The ad icon, then the jewel icon.</summary>
    public IReadOnlyList<SceneObject?> GO_Icons { get; init; } = [];

    public Color AdColor { get; init; }
    public Color JewelColor { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_isResistEvent)
            return;
        (Singletons.gameManager ??= GameManager.Instance!).JewelChange += Refresh;
        _isResistEvent = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_isResistEvent && Singletons.gameManager is { IsDestroyed: false } gm)
            gm.JewelChange -= Refresh;
        _isResistEvent = false;
    }

    public void Refresh()
    {
        if (GO_Icons is not [{ } adIcon, { } jewelIcon, ..])
            return;
        bool isAd = Singletons.gameManager is not { NoRewardADS: false, Jewel: >= GameManager.AD_JEWEL_USE_VALUE };
        adIcon.SetActive(isAd);
        jewelIcon.SetActive(!isAd);
        if (gauge is not null)
            gauge.Color = isAd ? AdColor : JewelColor;
    }
}
