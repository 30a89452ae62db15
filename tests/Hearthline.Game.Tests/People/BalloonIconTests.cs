/*
 * Checks which pictures the order balloons show for a restaurant. StageSpriteSet turns a stage row
 * and a zone into six sprites, and balloon texts pick from them by index, so their order matters.
 * Some tests check that set directly, others check that switching or loading a stage hands it to
 * the balloons' labels. Each body runs through Isolated.Run with fresh statics and makes its own
 * Restaurant there.
 */
using Hearthline.Content;
using Quorvel.Statics;
using TableFood = Quorvel.Statics.EFoodType;

namespace Hearthline.Tests.People;

public sealed class BalloonIconTests
{
    // Each row: the six food slots of a stage row, the zone, and the food icons at balloon indexes 1, 3 and 4.
    public static TheoryData<TableFood[], int, string[]> Sets =>
        new()
        {
            // The first restaurant: pizza in zone 0, cola in zone 1.
            { [TableFood.Pizza, 0, 0, TableFood.Coke1, 0, 0], 0, ["pizza", "pizza", "pizza"] },
            { [TableFood.Pizza, 0, 0, TableFood.Coke1, 0, 0], 1, ["cola", "cola", "cola"] },
            // A second food in slot 2 takes index 4, a third in slot 3 index 3.
            { [TableFood.Burger, TableFood.Potato, TableFood.Coke2, 0, 0, 0], 0, ["burger", "soda", "fries"] },
            { [TableFood.Taco, 0, 0, 0, TableFood.Icecream, 0], 1, ["ice-cream", "ice-cream", "ice-cream"] },
            // A zone that sells nothing borrows the stage's first food rather than show a hole.
            { [TableFood.Subway, 0, 0, 0, 0, 0], 1, ["sandwich", "sandwich", "sandwich"] },
        };

    [Theory]
    [MemberData(nameof(Sets))]
    public void AStageSetShowsTheIconsOfItsOwnFoods(TableFood[] foods, int zone, string[] icons) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            // Slots 1 to 3 belong to zone 0 and slots 4 to 6 to zone 1, with 0 for an empty slot.
            // In the taco row the ice cream stands in slot 5, so zone 1 shows it at all three food
            // places although slot 4 is empty.
            var row = new StageData
            {
                stage_id = 0,
                food_type_1 = (int)foods[0],
                food_type_2 = (int)foods[1],
                food_type_3 = (int)foods[2],
                food_type_4 = (int)foods[3],
                food_type_5 = (int)foods[4],
                food_type_6 = (int)foods[5],
            };

            IReadOnlyList<Sprite> set = restaurant.Balloons.StageSpriteSet(row, zone);

            // Money, package and take-out have fixed places at 0, 2 and 5; only places 1, 3 and 4
            // change with the foods.
            Assert.Equal(
                ["money", icons[0], "package", icons[1], icons[2], "take-out"],
                set.Select(sprite => sprite.Name)
            );
        });

    [Fact]
    public void EveryRestaurantsBalloonsShowItsOwnPackage() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            // The tables must be loaded before the stage rows can be read from DataBase.
            Assert.True(Statics.Helper.LoadFromResources());
            StageData[] stages = DataBase.GetValues<StageData>(DataBase.TYPE_BY.ID);
            Assert.True(stages.Length > 2);
            // Index 2 of a set is the package. As many distinct sprites as stages means that no
            // two restaurants share one.
            Sprite[] packages = [.. stages.Select(row => restaurant.Balloons.StageSpriteSet(row, 0)[2])];
            Assert.Equal(stages.Length, packages.Distinct().Count());
            // The first restaurant is looked up by its id, so the order of the rows does not
            // matter.
            Assert.Equal(Icons.Package, packages[Array.FindIndex(stages, row => row.stage_id == 0)]);
        });

    [Fact]
    public void EveryFoodAStageCanListHasAPictureOfItsOwn() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Func<ItemType, Sprite> picture = restaurant.Balloons.balloonIcons!.Food;
            // Each food is first turned into the item type that stage 0 uses for it. Foods that
            // come out as Total are dropped, and the rest are turned into pictures.
            Sprite[] pictures =
            [
                // Garlic bread, biscuits and coffee are no stage food: the tables cannot list them.
                .. Enum.GetValues<TableFood>()
                    .Except([TableFood.None, TableFood.GarlicBread, TableFood.Biscuit, TableFood.Coffee])
                    .Select(food => Helper.GetStageItemType(0, food))
                    .Where(item => item != ItemType.Total)
                    .Select(picture),
            ];
            // The two checks below would also pass on an empty array, so this one comes first.
            Assert.NotEmpty(pictures);
            // The cup is ruled out by name, because the check for distinct pictures would still
            // let one food have it.
            Assert.DoesNotContain(Icons.Cup, pictures);
            Assert.Equal(pictures.Length, pictures.Distinct().Count());
        });

    [Fact]
    public void ASwitchDressesEveryLineBalloonInTheNewRestaurantsFoods() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            OrderBalloonManager balloons = restaurant.Balloons;
            // Pairs each balloon with the zone whose set it must wear. Both kiosk balloons and the
            // take-out balloon use zone 0.
            StageData row = restaurant.GameManager.GetStageData(0)!;
            (CustomerOrderBalloon? Balloon, int Zone)[] lines =
            [
                (balloons._zoneCustomerOrderBalloon[0], 0),
                (balloons._zoneCustomerOrderBalloon[1], 1),
                (balloons._zoneCarOrderBalloon[0], 0),
                (balloons._zoneCarOrderBalloon[1], 1),
                (balloons._kioskOrderBalloon[0], 0),
                (balloons._kioskOrderBalloon[1], 0),
                (balloons._takeOutTableOrderBalloon, 0),
            ];

            // Whatever a balloon showed before the switch must not survive it.
            foreach ((CustomerOrderBalloon? balloon, _) in lines)
                balloon!.orderText.InlineSprites = [];

            balloons.ChangeSpriteAsset(row.stage_id);

            // The expected set is worked out afresh from the row and the balloon's zone, and must
            // match in content and order.
            foreach ((CustomerOrderBalloon? balloon, int zone) in lines)
                Assert.Equal(balloons.StageSpriteSet(row, zone), balloon!.orderText.InlineSprites);
        });

    [Fact]
    public void ATakeOutOrderShowsTheTakeOutPictureAndThePackagesOwed() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            OrderBalloonManager balloons = restaurant.Balloons;

            balloons.SetTakeOutTableOrderBalloon(new() { [ItemType.Package1] = 2 }, Vector3.Zero);

            // Sprite 5 is the last of the six, the take-out picture, and the 2 is the number of
            // packages still owed.
            Assert.Equal("<sprite=5> 2", balloons._takeOutTableOrderBalloon!.orderText.Text);
        });

    [Fact]
    public void LoadingAStageGivesTheCounterBalloonItsIcons() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Label text = restaurant.Balloons._zoneCustomerOrderBalloon[0]!.orderText;
            // Emptied first, so that icons found afterwards can only have come from loading the
            // stage.
            text.InlineSprites = [];

            restaurant.GameManager.LoadStageObject(0);

            // Index 1 is the zone's first food, pizza here. ElementAtOrDefault gives null on a
            // list that is still empty, so the test then fails on the comparison and not with an
            // index error.
            Assert.Equal(Icons.Pizza, text.InlineSprites.ElementAtOrDefault(1));
        });
}
