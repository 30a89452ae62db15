namespace Hearthline;

/// <summary>
/// A pay zone that opens an office spot: the spot stays hidden until the price from the zone's table row is paid,
/// then it appears and its panel opens. It pays beside whatever zone holds the player's claim.
/// </summary>
public abstract class OfficeOpenArea : RowPricedArea, IStageObject
{
    private static readonly PayRules OfficeRules = PayRules.Build(EStarLevelFacilityType.Other, adRoutine: null);

    private int _funnelStep = -1;

    public override PayRules Rules => OfficeRules;

    protected override bool TakesClaim => false;

    protected override bool IsOpen => Pad is { ActiveSelf: false };

    /// <summary>The office's spot, which this zone opens.</summary>
    protected abstract SceneObject? Pad { get; }

    /// <summary>Opens the spot's panel, as if the player had stepped onto it.</summary>
    protected abstract void OpenPanel();

    public void SetStep(int step) => _funnelStep = step;

    public int GetFunnelStep() => _funnelStep;

    public void Init()
    {
        if (!ReadPrice("the office stays closed"))
            return;
        if (!isCreated && Pad is { ActiveSelf: false })
            InitPrice();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (isCreated)
        {
            Pad?.SetActive(true);
            DisableCollider();
        }
        else
        {
            InitPrice();
        }
        SetGauge(0f);
    }

    protected override void OnUpdate()
    {
        if (Pad is null)
            return;
        if (!Pad.ActiveSelf && !areaObject.ActiveSelf)
            areaObject.SetActive(true);
        else if (Pad.ActiveSelf && areaObject.ActiveSelf)
            areaObject.SetActive(false);
    }

    protected override void Complete()
    {
        if (Pad is not { } pad)
            return;
        OnOpening();
        Reveal(pad, atGo: OpenAndClose, focus: areaObject);
    }

    /// <summary>Before the reveal: the class's guide step.</summary>
    protected virtual void OnOpening() { }

    private void OpenAndClose()
    {
        DisableCollider();
        OpenPanel();
    }

    protected override void Settle()
    {
        Pad?.SetActive(true);
        areaObject.SetActive(false);
        DisableCollider();
    }
}
