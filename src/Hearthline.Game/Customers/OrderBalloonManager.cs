namespace Hearthline;

/// <summary>A counter's order balloon: a sliced background and lines of food icons with counts.</summary>
public sealed record CustomerOrderBalloon(
    SceneObject orderTransform,
    Label orderText,
    RectObject orderTextRect,
    RectObject orderSprite
);

/// <summary>The balloons of a zone that say there is no free seat.</summary>
public sealed record NoSeatBalloon(SceneObject[] noSeatTransform)
{
    public int noSeatLength => noSeatTransform.Length;
}

/// <summary>
/// The owner of every speech balloon over customers: one order balloon per zone over the customer at the counter,
/// and the zone's no-seat balloons. The stations sell only while a line's balloon is shown.
/// </summary>
public partial class OrderBalloonManager : Singleton<OrderBalloonManager>
{
    // Balloon and text heights, in world units, for one kind and for two or more.
    public const float CUSTOMER_ORDER_SPRITE_HEIGHT = 1f;
    public const float CUSTOMER_ORDER_SPRITE_HEIGHT2 = 1.3f;
    public const float CUSTOMER_ORDER_SPRITE_HEIGHT3 = 1.6f;
    public const float CUSTOMER_ORDER_TEXT_HEIGHT = 1f;
    public const float CUSTOMER_ORDER_TEXT_HEIGHT2 = 1f;
    public const float CUSTOMER_ORDER_TEXT_HEIGHT3 = 1.3f;

    // The picture of a package line in a zone's icon set, which holds the package that zone packs.
    private const int PackageSprite = 2;

    private const float BalloonWidth = 1.6f;
    private const float TextWidth = 1.5f;

    private readonly BalloonText _text = new();

    public CustomerOrderBalloon?[] _zoneCustomerOrderBalloon { get; init; } = new CustomerOrderBalloon?[2];
    public NoSeatBalloon?[] _zoneNoSeatBalloon { get; init; } = new NoSeatBalloon?[2];

    /// <summary>The pictures from which each stage's icon sets are made.</summary>
    public BalloonIcons? balloonIcons { get; init; }

    /// <summary>Balloons float this far above the one they belong to.</summary>
    public Vector3 localPosition { get; init; } = new(0f, 2.92f, 0f);

    /// <summary>
    /// The lines of an order, one per kind: "&lt;sprite=N&gt; count". Cups and kinds already served are left out. The
    /// text stays valid until the next one is built.
    /// </summary>
    public ReadOnlySpan<char> SetBalloonText(Dictionary<ItemType, int> orderFood, bool isPackage = false)
    {
        _text.Clear();
        Stage? stage = Singletons.gameManager?.CurStage;
        foreach ((ItemType type, int count) in orderFood)
        {
            if (isPackage)
            {
                _text.AppendLine(PackageSprite, count);
                continue;
            }
            if (type == ItemType.EmptyCup || count <= 0)
                continue;
            _text.AppendLine(SpriteIndex(stage?.GetEFoodType(type) ?? EFoodType.None), count);
        }
        _text.TrimEnd();
        return _text.Text;
    }

    /// <summary>
    /// A take-out order's one line: the take-out picture and the packages still owed, all kinds together. The text
    /// stays valid until the next one is built.
    /// </summary>
    public ReadOnlySpan<char> TakeOutBalloonText(Dictionary<ItemType, int> orderFood)
    {
        int owed = 0;
        foreach ((ItemType kind, int count) in orderFood)
        {
            if (kind != ItemType.EmptyCup && count > 0)
                owed += count;
        }
        _text.Clear();
        _text.AppendLine(TakeOutIndex, owed);
        _text.TrimEnd();
        return _text.Text;
    }

    /// <summary>How many lines an order's balloon shows: the kinds still owed, cups left out.</summary>
    private static int KindCount(Dictionary<ItemType, int> order)
    {
        int kinds = 0;
        foreach ((ItemType kind, int count) in order)
        {
            if (kind != ItemType.EmptyCup && count > 0)
                kinds++;
        }
        return kinds;
    }

    /// <summary>The icon of a food slot in the stage's icon set.</summary>
    public static int SpriteIndex(EFoodType slot) =>
        slot switch
        {
            EFoodType.Type2 => 4,
            EFoodType.Type3 or EFoodType.Type4 => 3,
            _ => 1,
        };

    /// <summary>Shows a counter customer's order over it; an empty order hides the zone's balloon.</summary>
    public void SetOrderBalloon(
        OrderCustomerType type,
        Dictionary<ItemType, int> foodOrderSet,
        Vector3 targetPosition,
        int zone
    )
    {
        if (type is OrderCustomerType.DeliveryCustomer or OrderCustomerType.TableCustomer)
        {
            InitSpecialOrder(targetPosition, zone);
            return;
        }
        ReadOnlySpan<char> text = SetBalloonText(foodOrderSet);
        int kinds = KindCount(foodOrderSet);
        if (kinds == 0)
        {
            InActiveCustomerOrder(zone, isPhoneOrder: false);
            return;
        }
        SetCustomerOrderText(targetPosition, text, kinds, zone);
        ActiveCustomerOrder(zone, isPhoneOrder: false);
    }

    public void SetCustomerOrderText(Vector3 position, ReadOnlySpan<char> text, int lineCount, int zone) =>
        Place(Balloon(zone), position, text, lineCount);

    /// <summary>Puts a balloon over a point with its text, sized by the number of lines.</summary>
    private void Place(CustomerOrderBalloon? balloon, Vector3 position, ReadOnlySpan<char> text, int lineCount)
    {
        if (balloon is null)
            return;
        balloon.orderTransform.Position = position + localPosition;
        balloon.orderText.SetText(text);
        bool oneKind = lineCount <= 1;
        float height = oneKind ? CUSTOMER_ORDER_SPRITE_HEIGHT2 : CUSTOMER_ORDER_SPRITE_HEIGHT3;
        float textHeight = oneKind ? CUSTOMER_ORDER_TEXT_HEIGHT2 : CUSTOMER_ORDER_TEXT_HEIGHT3;
        balloon.orderSprite.Size = new Vector2(BalloonWidth, height) * WorldCanvas.UnitsPerWorldUnit;
        balloon.orderTextRect.Size = new Vector2(TextWidth, textHeight) * WorldCanvas.UnitsPerWorldUnit;
    }

    /// <summary>Only replaces the text, after a hand-over.</summary>
    public void SetCustomerOrderText(ReadOnlySpan<char> text, int zone) => Balloon(zone)?.orderText.SetText(text);

    public void ActiveCustomerOrder(int zone, bool isPhoneOrder)
    {
        if (!isPhoneOrder)
            Balloon(zone)?.orderTransform.SetActive(true);
    }

    public void InActiveCustomerOrder(int zoneIndex, bool isPhoneOrder)
    {
        if (!isPhoneOrder)
            Balloon(zoneIndex)?.orderTransform.SetActive(false);
        else
            Special(zoneIndex)?.Close();
    }

    public bool IsActiveCustomerOrderBalloon(int zone) => Balloon(zone)?.orderTransform.ActiveSelf ?? false;

    /// <summary>Shows every no-seat balloon of the zone over a point.</summary>
    public void ActiveNoSeatBalloon(Vector3 position, int zone)
    {
        if (_zoneNoSeatBalloon.ElementAtOrDefault(zone) is not { } balloons)
            return;
        foreach (SceneObject balloon in balloons.noSeatTransform)
        {
            balloon.Position = position + localPosition;
            balloon.SetActive(true);
        }
    }

    public void InActiveNoSeatBalloon(int zoneIndex)
    {
        if (_zoneNoSeatBalloon.ElementAtOrDefault(zoneIndex) is not { } balloons)
            return;
        foreach (SceneObject balloon in balloons.noSeatTransform)
            balloon.SetActive(false);
    }

    protected override void OnCreate()
    {
        Singletons.orderBalloonManager = Instance!;
        // Shown once and hidden a frame later, so that their content is laid out before first use.
        foreach (CustomerOrderBalloon? balloon in _zoneCustomerOrderBalloon)
            balloon?.orderTransform.SetActive(true);
        foreach (CustomerOrderBalloon? balloon in LineBalloons())
            Show(balloon, true);
        foreach (NoSeatBalloon? balloons in _zoneNoSeatBalloon)
        {
            foreach (SceneObject balloon in balloons?.noSeatTransform ?? [])
                balloon.SetActive(true);
        }
        StartRoutine(nameof(HideAll), HideAll());
    }

    private IEnumerator<Wait> HideAll()
    {
        yield return Wait.Frame;
        for (int zone = 0; zone < 2; zone++)
        {
            InActiveCustomerOrder(zone, isPhoneOrder: false);
            InActiveNoSeatBalloon(zone);
        }
        foreach (CustomerOrderBalloon? balloon in LineBalloons())
            Show(balloon, false);
    }

    private CustomerOrderBalloon? Balloon(int zone) => _zoneCustomerOrderBalloon.ElementAtOrDefault(zone);
}
