using Quorvel.Statics;
using TableFood = Quorvel.Statics.EFoodType;

namespace Hearthline;

/// <summary>
/// The fixed pictures of an order balloon's text, and the picture of each food and package, from which every stage's
/// sets are made.
/// </summary>
public sealed record BalloonIcons(
    Sprite Money,
    Func<ItemType, Sprite> Package,
    Sprite TakeOut,
    Func<ItemType, Sprite> Food
);

// The icon sets of the balloons: a stage shows the icons of its own foods.
public partial class OrderBalloonManager
{
    // Where the fixed pictures stand in a set; the food icons take the indexes of SpriteIndex.
    private const int MoneyIndex = 0;
    private const int PackageIndex = 2;
    private const int TakeOutIndex = 5;
    private const int SetLength = 6;
    private const int SlotsPerZone = 3;

    /// <summary>
    /// Switches every line balloon's food icons (counter, car, kiosk, take-out) to those of a stage's foods; called
    /// whenever a stage is loaded. The phone order's balloon reads the current stage's foods as it opens.
    /// </summary>
    public void ChangeSpriteAsset(int stageId)
    {
        if (balloonIcons is null)
            return;
        if (Singletons.gameManager?.GetStageData(stageId) is not { } row)
        {
            Log.Warning(
                $"[OrderBalloonManager.ChangeSpriteAsset] no stage row for id {stageId}; icons stay as they are"
            );
            return;
        }
        for (int zone = 0; zone < 2; zone++)
        {
            IReadOnlyList<Sprite> set = StageSpriteSet(row, zone);
            Dress(Balloon(zone), set);
            Dress(_zoneCarOrderBalloon.ElementAtOrDefault(zone), set);
            // The kiosk lines and the take-out table sell the first zone's foods.
            if (zone != 0)
                continue;
            foreach (CustomerOrderBalloon? kiosk in _kioskOrderBalloon)
                Dress(kiosk, set);
            Dress(_takeOutTableOrderBalloon, set);
        }
    }

    private static void Dress(CustomerOrderBalloon? balloon, IReadOnlyList<Sprite> set)
    {
        if (balloon is not null)
            balloon.orderText.InlineSprites = set;
    }

    /// <summary>
    /// A zone's set for a stage row: money, the zone's foods at the indexes their slots give, the zone's package (the
    /// expansion's in the second zone, where the stage has one) and the take-out bag. An index that no food of the zone takes repeats the zone's first food (the stage's first when
    /// the zone sells nothing), so that no line can show a hole.
    /// </summary>
    public IReadOnlyList<Sprite> StageSpriteSet(StageData row, int zone)
    {
        BalloonIcons icons = balloonIcons ?? throw new InvalidOperationException("the balloons have no icons");
        int[] foods = row.FoodTypes;
        var set = new Sprite?[SetLength];
        set[MoneyIndex] = icons.Money;
        Sprite package = icons.Package(Helper.GetZonePackageType(row.stage_id, zone));
        set[PackageIndex] = package;
        set[TakeOutIndex] = icons.TakeOut;

        Sprite? first = null;
        for (int slot = zone * SlotsPerZone; slot < (zone + 1) * SlotsPerZone; slot++)
        {
            if (FoodIcon(row.stage_id, foods[slot]) is not { } icon)
                continue;
            first ??= icon;
            set[SpriteIndex((EFoodType)slot)] ??= icon;
        }
        first ??= foods.Select(food => FoodIcon(row.stage_id, food)).FirstOrDefault(icon => icon is not null);
        first ??= package;
        for (int i = 0; i < SetLength; i++)
            set[i] ??= first;
        return set!;
    }

    private Sprite? FoodIcon(int stageId, int tableFood)
    {
        // An empty slot is no food, and is passed over without a complaint.
        if (tableFood == (int)TableFood.None)
            return null;
        ItemType item = Helper.GetStageItemType(stageId, (TableFood)tableFood);
        return item == ItemType.Total ? null : balloonIcons!.Food(item);
    }
}
