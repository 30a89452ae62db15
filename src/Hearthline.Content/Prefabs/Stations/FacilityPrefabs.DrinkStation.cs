/*
 * Builds the drink station as a hidden tree and returns the pay zone that stands for it. One loop
 * makes the parts of each tap, storing them in parallel arrays where an index means the same slot
 * throughout. Those arrays then go into a single SelfService, which the refill spots are pointed
 * back to. Zone comes last, since it gives that SelfService its cash pile before wrapping the root
 * in the pay zone. Root, Sign, Spot, SpotLook and Zone are shared with the other facilities of
 * this class.
 */
namespace Hearthline.Content;

// The drink station: its slots, each with a stock bar, a row of cups and a refill sign.
public static partial class FacilityPrefabs
{
    private const float DrinkFront = 1.1f;
    private const float RefillSide = 2f;
    private const float CupStep = 0.16f;

    /// <summary>The drink station: two taps, each with its cups, its bar of drinks left, its sign and its refill spot.</summary>
    public static SelfServiceArea DrinkStation(DrinkPlan plan)
    {
        (SceneObject root, SceneObject station) = Root(plan.Id, plan.At, "DrinkStation");
        station.AddModel(FacilityModels.DrinkStation);
        station.Add(new NavObstacle { Size = new Vector3(FacilityModels.DrinksWidth, 1f, CounterModels.Depth) });
        // The order here numbers the slots: 0 is the tap on the -X side, 1 the one on the +X side.
        float[] taps = [-FacilityModels.TapX, FacilityModels.TapX];
        var points = new SceneObject[taps.Length];
        var signs = new SceneObject[taps.Length];
        var bars = new SceneObject?[taps.Length];
        var counts = new Label?[taps.Length];
        var cups = new RefillCup[taps.Length];
        var spots = new SelfServiceRefill[taps.Length];
        for (int i = 0; i < taps.Length; i++)
        {
            float x = taps[i];
            points[i] = station.AddChild($"Drink{i}", new Vector3(x, 0f, -DrinkFront));
            signs[i] = Sign(station, $"Empty{i}", new Vector3(x, SignHeight + 0.4f, 0f), Icons.Cup);
            (bars[i], counts[i]) = Stock(station, i, new Vector3(x, SignHeight - 0.2f, 0f));
            cups[i] = new RefillCup(Cups(station, i, x));
            // The spot's side follows the sign of x, so two taps on the same side would get the
            // same refill position.
            float side = x < 0f ? -RefillSide : RefillSide;
            SceneObject spot = Spot(station, $"Refill{i}", new Vector3(side, 0f, 0f));
            // Parents the plate to the sign, so it appears with the sign while the spot's trigger
            // stays active.
            SpotLook(signs[i], spot, Icons.Cup);
            spots[i] = spot.Add(new SelfServiceRefill { index = i });
        }
        var drinks = station.Add(
            new SelfService
            {
                drinkPoint = points,
                refillSign = signs,
                drinkSlide = bars,
                drinkSlideText = counts,
                refillCups = cups,
            }
        );
        // The link back has to wait until here, because SelfService is built from the arrays the
        // loop fills.
        foreach (SelfServiceRefill spot in spots)
            spot.selfService = drinks;
        return Zone(
            root,
            drinks,
            plan,
            plan.Pile,
            new SelfServiceArea { selfService = drinks, _upgradableObjectDataKey = plan.Data },
            Icons.Cup
        );
    }

    /// <summary>A slot's bar of drinks left and its count, floating over its tap.</summary>
    private static (SceneObject Bar, Label Count) Stock(SceneObject station, int slot, Vector3 at)
    {
        const float width = 110f;
        const float height = 22f;
        SceneObject holder = station.AddChild($"Stock{slot}", at);
        // The extra 34 units make the canvas 56 high, leaving room for the count above the 22-unit
        // track.
        RectObject canvas = WorldCanvas.Floating(holder, new Vector2(width, height + 34f));
        RectObject track = canvas.Slot(width, height, "Track");
        track.AnchoredPosition = new Vector2(0f, -17f);
        track.Box(Color.Hex(0x3A3F4B), new BoxStyle { Radius = BoxStyle.Round });
        RectObject bar = track.Slot(name: "Bar").Cover(3f);
        // With the pivot at the middle of the left edge, scaling the bar in X keeps its left end
        // in place.
        bar.Pivot = new Vector2(0f, 0.5f);
        bar.Box(Color.Hex(0x5CC93B), new BoxStyle { Radius = BoxStyle.Round });
        Label count = canvas.Label(TextStyle.Outlined, "3 / 3");
        count.Rect.AnchoredPosition = new Vector2(0f, 12f);
        return (bar, count);
    }

    /// <summary>The cups that stand by a tap, one a drink it still gives.</summary>
    private static SceneObject[] Cups(SceneObject station, int slot, float x)
    {
        var cups = new SceneObject[SelfService.MAX_USE_COUNT];
        for (int c = 0; c < cups.Length; c++)
        {
            // Subtracting 1 centres a row of three: c = 0, 1, 2 gives offsets of -0.16, 0 and 0.16
            // from the tap. The Z value sets the cups 0.12 in from the counter's -Z edge, the side
            // the drink points are on.
            SceneObject cup = station.AddChild(
                $"Cup{slot}.{c}",
                new Vector3(x + (c - 1) * CupStep, Joinery.WorktopHeight, -CounterModels.Depth / 2 + 0.12f)
            );
            cup.AddModel(FoodModels.Cola);
            cups[c] = cup;
        }
        return cups;
    }
}
