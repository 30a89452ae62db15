using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Playtest;

/// <summary>
/// The phone order's balloon over two riders, for orders of two and three foods, each with its first
/// food complete: the tick and the strike line beside the lines still owed, and the taller order standing higher.
/// </summary>
public sealed class PhoneOrderBalloonPage : GalleryPage
{
    private const float Spacing = 1.5f;
    private static readonly Vector3 Across = Vector3.Normalize(new Vector3(1f, 0f, -1f));

    private static readonly (OrderCustomerType Caller, (ItemType Food, int Held, int Ordered)[] Lines)[] Orders =
    [
        (OrderCustomerType.DeliveryCustomer, [(ItemType.Pizza, 3, 3), (ItemType.Coke1, 1, 4)]),
        (
            OrderCustomerType.DeliveryCustomer,
            [(ItemType.Burger, 2, 2), (ItemType.Potato, 0, 3), (ItemType.Coke2, 2, 5)]
        ),
    ];

    public override void Draw(Studio studio) => studio.Scene("phone-order-balloon", Show, seconds: 0.5f);

    private static void Show(SceneObject root)
    {
        if (!Statics.DataBase.Initialized)
            Statics.Helper.LoadOrFail();
        SceneObject people = root.AddChild(PeoplePrefabs.Managers());
        OrderBalloonManager balloons = people.GetInChildren<OrderBalloonManager>()!;
        SceneObject[] callers =
        [
            .. Orders.Select(order =>
            {
                SceneObject caller = root.AddChild(PeoplePrefabs.PhoneOrderCustomer(order.Caller));
                caller.SetActive(true);
                return caller;
            }),
        ];
        root.Add(new Lay(balloons, callers));
        Studio.AddCamera(root, new Vector3(0f, 1.8f, 0f), 5.5f);
    }

    /// <summary>Fills the balloons once the manager has started, for its start hides them all.</summary>
    private sealed class Lay(OrderBalloonManager balloons, SceneObject[] callers) : Component
    {
        protected override void OnStart() => StartRoutine(Show());

        private IEnumerator<Wait> Show()
        {
            yield return Wait.Frame;
            for (int i = 0; i < Orders.Length; i++)
            {
                SpecialOrderBalloonView balloon = balloons._zoneSpecialOrderBalloon[i]!;
                // Placed once started, for a caller's own start puts it at its spawn.
                Vector3 at = Across * (i - 0.5f) * 2f * Spacing;
                callers[i].Position = at;
                callers[i].Euler = new Vector3(0f, 225f, 0f);
                var lines = Orders[i].Lines;
                balloon.SetTransform(lines.Length);
                for (int line = 0; line < lines.Length; line++)
                {
                    (ItemType food, int held, int ordered) = lines[line];
                    balloon._orderList[line].Init(balloon.FoodIcon(food), held, ordered);
                }
                balloon.RefreshTimer(4 * 60 + 21);
                Vector3 over = at + balloons._specialLocalPosition;
                balloon.Owner.Position =
                    over + new Vector3(0f, (lines.Length - 1) * SpecialOrderBalloonView.KindRise, 0f);
                balloon.Owner.SetActive(true);
            }
        }
    }
}
