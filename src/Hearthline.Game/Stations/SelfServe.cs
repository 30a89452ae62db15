namespace Hearthline;

/// <summary>What the kiosk and the take-out table do when a handed item reaches their customer.</summary>
public interface ISelfServe
{
    /// <summary>The item that completed the order arrived: the payment starts.</summary>
    void StartPayment(Customer customer, int line);

    /// <summary>Another item arrived: the line's balloon shows what is still ordered.</summary>
    void RefreshBalloon(Dictionary<ItemType, int> rest, int line);
}

/// <summary>The automatic sale that the kiosk and the take-out table share: hand-over, payment and send-off.</summary>
public static class SelfServe
{
    private const float HalfTurn = 180f;
    private const string CarryParameter = "Carry";

    /// <summary>Some food slot holds stock of a kind the buyer still orders.</summary>
    public static bool CanServe(Kiosk kiosk, IBuyer buyer)
    {
        foreach ((EFoodType slot, List<Item> list) in kiosk.GetFoodList)
        {
            if (list.Count > 0 && buyer.Wants(Helper.GetStageItemType(slot)) > 0)
                return true;
        }
        return false;
    }

    /// <summary>A VIP's items come faster.</summary>
    public static float VipRate(Customer customer) => customer.Type == ECustomerType.VIP ? SellPace.VipRate : 1f;

    /// <summary>One item of a kind to the customer: the order drops at once, the item flies to the customer's hands.</summary>
    public static void HandOver(
        ISelfServe station,
        Customer customer,
        IBuyer buyer,
        Item item,
        ItemType kind,
        float height,
        int line
    )
    {
        buyer.Received(kind);
        Dictionary<ItemType, int> rest = customer.CopyFoodOrder() ?? [];
        Flight.Detach(item);
        item.Owner.Euler = new Vector3(0f, HalfTurn, 0f);
        Flight.FlyTo(
            item,
            buyer.ItemAnchor.Position + Vector3.Up * height,
            new Arrival(station, customer, buyer, item, rest, line).Land
        );
    }

    /// <summary>Shows the pile and pays ceil(boost x order price) into it.</summary>
    public static void Pay(MoneyArea? pile, Customer customer)
    {
        if (pile is null || customer is not IBuyer buyer)
            return;
        pile.Owner.SetActive(true);
        float boost = Singletons.gameManager?.CurPlayerPriceUpBoost ?? 1f;
        pile.AddMoneyCount(MyMath.Math.CeilToInt(boost * buyer.FoodPrice));
    }

    /// <summary>The served customer walks straight out, content.</summary>
    public static void SendOff(Customer customer)
    {
        customer.navAgent.Enabled = true;
        customer.movement.Exit(true);
    }

    /// <summary>An item reaching the customer: it joins the customer's stack, and the order's state decides the rest.</summary>
    private sealed class Arrival(
        ISelfServe station,
        Customer customer,
        IBuyer buyer,
        Item item,
        Dictionary<ItemType, int> rest,
        int line
    )
    {
        public void Land()
        {
            if (rest.Count == 0)
            {
                if (station is Component { Owner.ActiveInHierarchy: true })
                    station.StartPayment(customer, line);
            }
            else
            {
                station.RefreshBalloon(rest, line);
            }
            item.Owner.SetParent(buyer.ItemAnchor, keepWorldPose: true);
            item.Owner.LocalScale = Vector3.One;
            buyer.getItems.Add(item);
            customer.ItemReposition();
            customer.ThisAnimator?.SetFloat(CarryParameter, 1f);
        }
    }
}
