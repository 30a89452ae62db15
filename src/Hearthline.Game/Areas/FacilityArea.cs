namespace Hearthline;

/// <summary>
/// A pay zone that builds one of the stage's facilities (kiosk, take-out table, rest room, drink station, car park,
/// goods table): the facility stays hidden until the price from the zone's table row is paid, then it appears, is
/// entered where the game finds it, and the zone hides. The classes differ only in their facility and its registry.
/// </summary>
public abstract class FacilityArea : RowPricedArea, IStageObject
{
    private static readonly PayRules FacilityRules = PayRules.Build(
        EStarLevelFacilityType.Other,
        adRoutine: "CreateAD"
    );

    public override PayRules Rules => FacilityRules;

    protected override bool IsOpen => Facility is { ActiveSelf: false };

    /// <summary>The facility this zone builds.</summary>
    protected abstract SceneObject? Facility { get; }

    /// <summary>Enters the built facility (and its cash pile) where the game finds it; each only once.</summary>
    protected abstract void Register();

    private bool FacilityShown => Facility is { ActiveSelf: true };

    /// <summary>Whether the plate comes back while the facility is hidden, for the facility to be bought again.</summary>
    protected virtual bool OffersAgainWhileHidden => true;

    /// <summary>Reads the build price from the row; an unbuilt zone starts owing it, whenever this runs.</summary>
    public void Init()
    {
        if (!ReadPrice("the zone sells nothing"))
            return;
        if (!isCreated && !FacilityShown && !HasSavedPrice)
            InitPrice();
    }

    public override void InitPrice()
    {
        Facility?.SetActive(false);
        base.InitPrice();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (createCost.Count == 0)
            Init();
        if (isCreated)
        {
            Facility?.SetActive(true);
            DisableCollider();
        }
        else if (!HasSavedPrice)
        {
            InitPrice();
        }
        SetGauge(0f);
    }

    protected override void OnUpdate()
    {
        if (Facility is not { } facility)
            return;
        if (!facility.ActiveSelf && !areaObject.ActiveSelf)
        {
            if (OffersAgainWhileHidden)
                areaObject.SetActive(true);
        }
        else if (facility.ActiveSelf && areaObject.ActiveSelf)
        {
            ReleaseClaim();
            areaObject.SetActive(false);
            // Shown from outside, not bought here: owe nothing, so that the save keeps no price for a standing
            // facility, and settle it as built (registered, trigger off).
            if (Remaining() > 0 || !isCreated)
                SetPrice(new Dictionary<ItemType, int> { [ItemType.Money] = 0 });
        }
    }

    protected override void Complete()
    {
        if (Facility is not { } facility)
            return;
        isCreated = true;
        Register();
        StandClear.Of(facility);
        Reveal(facility, atGo: DisableCollider, focus: areaObject, afterLook: AfterReveal);
    }

    /// <summary>What follows the camera's look at the newly built facility; nothing by default.</summary>
    protected virtual void AfterReveal() { }

    protected override void Settle()
    {
        isCreated = true;
        Facility?.SetActive(true);
        Register();
        areaObject.SetActive(false);
        DisableCollider();
    }

    /// <summary>The zone index of a zone-listed facility: the last of the stage's zones whose list holds it.</summary>
    protected static int ZoneOf<T>(T zone, Func<StageObjects, List<T>> lists)
        where T : class
    {
        int index = 0;
        if (Singletons.gameManager?.CurStage is { } stage)
        {
            for (int z = 0; z < stage.StageObjects.Count; z++)
            {
                if (lists(stage.StageObjects[z]).Contains(zone))
                    index = z;
            }
        }
        return index;
    }

    protected static void AddOnce<T>(List<T> list, T? item)
        where T : class
    {
        if (item is not null && !list.Contains(item))
            list.Add(item);
    }
}
