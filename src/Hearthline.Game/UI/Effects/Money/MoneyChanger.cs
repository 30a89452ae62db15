namespace Hearthline;

/// <summary>
/// Money that looks like the purse being played: it follows every stage switch. The kinds below change a model, a
/// picture in the world or a picture on the interface.
/// </summary>
public abstract class MoneyChanger : Component
{
    /// <summary>Which of the purse's pictures it shows, and the variant within them.</summary>
    public EMoneyType _type { get; init; }

    public int _kind { get; init; }

    /// <summary>The main stage's purse even during an event stage.</summary>
    public bool _isForceMainMoney { get; init; }

    protected override void OnStart()
    {
        // Without a game controller there is no purse to follow: the look keeps the picture it was drawn with.
        if ((Singletons.gameManager ?? GameManager.Instance) is not { } game)
            return;
        Singletons.gameManager = game;
        game.ChangeStageEvent += OnChangeStageEvent;
        OnChangeStageEvent();
    }

    protected override void OnDestroy()
    {
        if (Singletons.gameManager is { IsDestroyed: false } gm)
            gm.ChangeStageEvent -= OnChangeStageEvent;
    }

    public abstract void OnChangeStageEvent();

    protected Sprite? Picture() => Helper.GetMoneySprite(_type, _kind, _isForceMainMoney);
}
