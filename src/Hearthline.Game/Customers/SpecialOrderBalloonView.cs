namespace Hearthline;

/// <summary>
/// The phone order's balloon over the caller: a row per food of the order with "held/total", where the total is what
/// is still owed plus what is held, and the time left.
/// </summary>
public sealed class SpecialOrderBalloonView : Component
{
    private readonly BalloonText _text = new();

    // The same countdown as the HUD's phone-order button and its popups, so the three always read alike.
    private readonly char[] _timer = UIManager.NewTimerBuffer();

    /// <summary>One row a food slot of the order, in the order's order; unused rows hide.</summary>
    public required SceneObject[] Rows { get; init; }

    public required Image[] Icons { get; init; }
    public required Label[] Counts { get; init; }
    public required Label Timer { get; init; }

    /// <summary>The picture of a food, from the content.</summary>
    public required Func<ItemType, Sprite?> FoodIcon { get; init; }

    /// <summary>The bubble, standing on its bottom edge, so that it grows upwards with its rows.</summary>
    public RectObject? Bubble { get; init; }

    /// <summary>The bubble's height in canvas units without rows (the timer and the margins), and per row.</summary>
    public float BubbleBaseHeight { get; init; }
    public float BubbleRowHeight { get; init; }

    /// <summary>Lays the rows out for the current caller's order and shows the balloon over a point.</summary>
    public void Open(Vector3 position, PhoneOrderCustomer? customer)
    {
        Owner.Position = position;
        int row = 0;
        if (customer is not null)
        {
            foreach (EFoodType slot in customer.GetOrderItems.Keys)
            {
                if (row >= Rows.Length)
                    break;
                Rows[row].SetActive(true);
                Icons[row].Sprite = FoodIcon(Helper.GetStageItemType(slot));
                row++;
            }
        }
        for (int rest = row; rest < Rows.Length; rest++)
            Rows[rest].SetActive(false);
        if (Bubble is { } bubble)
            bubble.Size = new Vector2(bubble.Size.X, BubbleBaseHeight + Math.Max(1, row) * BubbleRowHeight);
        Owner.SetActive(true);
        if (customer is not null)
        {
            foreach ((EFoodType slot, int held) in customer.GetHoldItems)
                Refresh(slot, held, customer);
        }
    }

    /// <summary>Shows how many of a slot the caller holds, of all it ordered.</summary>
    public void Refresh(EFoodType slot, int held, PhoneOrderCustomer customer)
    {
        int row = 0;
        foreach (EFoodType ordered in customer.GetOrderItems.Keys)
        {
            if (ordered == slot)
                break;
            row++;
        }
        if (row >= Counts.Length)
            return;
        _text.Clear();
        _text.AppendNumber(held);
        _text.Append("/");
        _text.AppendNumber(customer.GetOrderItemCount(slot) + held);
        Counts[row].SetText(_text.Text);
    }

    /// <summary>Shows the time left as minutes and seconds.</summary>
    public void RefreshTimer(float seconds)
    {
        Timer.SetText(UIManager.RefreshTimerUIText(_timer, seconds));
    }

    public void Close() => Owner.SetActive(false);
}
