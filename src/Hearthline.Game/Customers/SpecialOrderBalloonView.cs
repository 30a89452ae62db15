namespace Hearthline;

/// <summary>Where the phone order's balloon puts its parts for one count of foods, in canvas units from its centre.</summary>
/// <param name="Background">The bubble's width and height.</param>
/// <param name="UpperY">The timer band's centre.</param>
/// <param name="OrderListY">The middle of the food lines.</param>
/// <param name="TailY">The tail's centre.</param>
public readonly record struct SpecialOrderLayout(Vector2 Background, float UpperY, float OrderListY, float TailY);

/// <summary>
/// The phone order's balloon over the caller: a line per food of the order with "held/ordered", where the ordered
/// count is what is still owed plus what is held, and the time left. An order of more foods makes a taller bubble
/// that also stands higher, so that its lines clear the caller's head.
/// </summary>
public sealed class SpecialOrderBalloonView : Component
{
    /// <summary>How much higher the balloon stands for each food beyond the first, in world units.</summary>
    public const float KindRise = 0.5f;

    // The same countdown as the HUD's phone-order button and its popups, so the three always read alike.
    private readonly char[] _timer = UIManager.NewTimerBuffer();

    /// <summary>One line a food slot of the order, in the order's order; unused lines hide.</summary>
    public required OrderBalloonForm[] _orderList { get; init; }

    /// <summary>The height of a food line, in canvas units.</summary>
    public required float LineHeight { get; init; }

    public required Label Timer { get; init; }

    /// <summary>The picture of a food, from the content.</summary>
    public required Func<ItemType, Sprite?> FoodIcon { get; init; }

    /// <summary>The layout by the number of foods, from one food on.</summary>
    public required SpecialOrderLayout[] Layouts { get; init; }

    public required RectObject SR_Background { get; init; }
    public required RectObject TR_Upper { get; init; }
    public required RectObject TR_OrderList { get; init; }
    public required RectObject TR_Tail { get; init; }

    /// <summary>The number of foods in the order shown.</summary>
    public int menuKindCount { get; private set; }

    /// <summary>Lays the lines out for the current caller's order and shows the balloon over a point.</summary>
    public void Open(Vector3 position, PhoneOrderCustomer? customer)
    {
        int kinds = Math.Min(customer?.GetOrderItems.Count ?? 0, _orderList.Length);
        menuKindCount = kinds;
        Owner.Position = position + new Vector3(0f, Math.Max(0, kinds - 1) * KindRise, 0f);
        SetTransform(kinds);
        Owner.SetActive(true);
        if (customer is null)
            return;
        int line = 0;
        foreach (EFoodType slot in customer.GetOrderItems.Keys)
        {
            if (line >= kinds)
                break;
            int held = customer.GetHoldItems.GetValueOrDefault(slot);
            _orderList[line]
                .Init(FoodIcon(Helper.GetStageItemType(slot)), held, customer.GetOrderItemCount(slot) + held);
            line++;
        }
    }

    /// <summary>Shows a line per food and places the bubble, its timer, its lines and its tail for that many.</summary>
    public void SetTransform(int count)
    {
        for (int line = 0; line < _orderList.Length; line++)
        {
            _orderList[line].Owner.SetActive(line < count);
            var row = (RectObject)_orderList[line].Owner;
            row.AnchoredPosition = new Vector2(row.AnchoredPosition.X, ((count - 1) / 2f - line) * LineHeight);
        }
        if (count < 1)
            return;
        SpecialOrderLayout layout = Layouts[Math.Min(count, Layouts.Length) - 1];
        SR_Background.Size = layout.Background;
        TR_Upper.AnchoredPosition = new Vector2(TR_Upper.AnchoredPosition.X, layout.UpperY);
        TR_OrderList.AnchoredPosition = new Vector2(TR_OrderList.AnchoredPosition.X, layout.OrderListY);
        TR_Tail.AnchoredPosition = new Vector2(TR_Tail.AnchoredPosition.X, layout.TailY);
    }

    /// <summary>Shows how many of a slot the caller holds, of all it ordered.</summary>
    public void Refresh(EFoodType slot, int held, PhoneOrderCustomer customer)
    {
        int line = 0;
        foreach (EFoodType ordered in customer.GetOrderItems.Keys)
        {
            if (ordered == slot)
                break;
            line++;
        }
        if (line < menuKindCount)
            _orderList[line].Refresh(held);
    }

    /// <summary>Shows the time left as minutes and seconds.</summary>
    public void RefreshTimer(float seconds)
    {
        Timer.SetText(UIManager.RefreshTimerUIText(_timer, seconds));
    }

    public void Close() => Owner.SetActive(false);
}
