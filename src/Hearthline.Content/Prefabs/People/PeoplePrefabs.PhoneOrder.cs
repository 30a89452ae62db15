namespace Hearthline.Content;

// The customers of phone orders and the kiosk's thinking balloon.
public static partial class PeoplePrefabs
{
    /// <summary>A pooled phone-order customer: the rider or the streamer.</summary>
    public static SceneObject PhoneOrderCustomer(OrderCustomerType kind) =>
        Build(
            kind.ToString(),
            EverydayRotation,
            SpecialOutfits,
            (root, parts) =>
            {
                var phoneOrder = root.Add(new PhoneOrder { Order = parts.Order });
                return kind == OrderCustomerType.TableCustomer
                    ? new TableCustomer(parts, phoneOrder)
                    : new DeliveryCustomer(parts, phoneOrder);
            }
        );

    /// <summary>A pooled balloon of dots over a customer making up its mind at the kiosk.</summary>
    public static SceneObject KioskBalloon()
    {
        var root = new SceneObject(nameof(Hearthline.KioskBalloon));
        // TODO(#7)
        return root;
    }
}
