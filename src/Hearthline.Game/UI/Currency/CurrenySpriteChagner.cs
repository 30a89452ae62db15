namespace Hearthline;

/// <summary>Puts the main stages' or the event stages' money picture on an image, following stage switches.</summary>
public sealed class CurrenySpriteChagner : Component
{
    public required Image Image { get; init; }
    public required Sprite? MainStageSprite { get; init; }
    public required Sprite? EventStageSprite { get; init; }

    public void Change(bool isEventStage) => Image.Sprite = isEventStage ? EventStageSprite : MainStageSprite;

    protected override void OnCreate() => (Singletons.gameManager ??= GameManager.Instance!).ChangeStageEvent += Redraw;

    protected override void OnEnable() => Redraw();

    protected override void OnDestroy()
    {
        if (Singletons.gameManager is { IsDestroyed: false } gm)
            gm.ChangeStageEvent -= Redraw;
    }

    private void Redraw() => Change(Singletons.gameManager.IsEventStage());
}
