using Hearthline.Content;
using Hearthline.Tests.People;

namespace Hearthline.Tests.Stations;

/// <summary>The counter and the packaging table grow a shelf for each food of their zone as its machines start.</summary>
public sealed class AppearanceStepTests
{
    private static Counter BuiltCounter()
    {
        SceneObject root = StationPrefabs.CounterSlot(
            new CounterPlan(
                "counter",
                new Place(0f, 0f),
                new Place(6f, 0f),
                new Place(3f, 0f),
                [new(0f, 6f), new(0f, 2f)],
                ""
            )
        );
        root.SetActive(true);
        Counter counter = root.GetInChildren<Counter>(includeInactive: true)!;
        counter.Owner.SetActive(true);
        return counter;
    }

    /// <summary>
    /// Machines start one after another (their foods' flags); after each, the step the counter shows. A zone's second
    /// food shows step two and its third step three, in either zone; steps never shrink, and a third food first jumps
    /// straight to the last step.
    /// </summary>
    [Theory]
    [InlineData(new[] { EFoodTypeFlag.Type1, EFoodTypeFlag.Type2, EFoodTypeFlag.Type3 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { EFoodTypeFlag.Type4, EFoodTypeFlag.Type5, EFoodTypeFlag.Type6 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { EFoodTypeFlag.Type3, EFoodTypeFlag.Type1, EFoodTypeFlag.Type2 }, new[] { 3, 3, 3 })]
    [InlineData(new[] { EFoodTypeFlag.Type1, EFoodTypeFlag.Type1 }, new[] { 1, 1 })]
    [InlineData(new[] { EFoodTypeFlag.Type5, EFoodTypeFlag.Type4 }, new[] { 2, 2 })]
    public void The_counter_shows_a_shelf_and_a_longer_body_for_each_food_of_its_zone(
        EFoodTypeFlag[] started,
        int[] steps
    ) =>
        Isolated.Run(() =>
        {
            using var shop = new FoodShop();
            Counter counter = BuiltCounter();
            AppearanceChanger look = counter.appearanceChanger!;
            NavObstacle body = look._navMeshObstacle!;
            BoxTrigger storage = look._storageCollider!;
            float tillEnd = body.Center.X + body.Size.X / 2f;
            float storageEnd = storage.Center.X + storage.Size.X / 2f;
            SceneObject[] shelves = [.. look.GO_FoodParentsStep.Select(shelf => shelf!)];
            float width = body.Size.X;

            for (int i = 0; i < started.Length; i++)
            {
                counter.ChangeAppearance(started[i], isMachineCreated: true);
                int step = steps[i];

                Assert.Equal(step, look.Step);
                Assert.Equal(
                    Enumerable.Range(0, shelves.Length).Select(shelf => shelf < step),
                    shelves.Select(shelf => shelf.ActiveSelf)
                );
                // Every look of every grade shows its body of this step alone.
                Assert.All(
                    look.gradeModelStep,
                    grade =>
                        Assert.Equal(
                            Enumerable.Range(1, grade.GO_ModelStep.Length).Select(each => each == step),
                            grade.GO_ModelStep.Select(each => each!.ActiveSelf)
                        )
                );
                // The body and the storage zone lengthen on the stock end and keep the till's.
                Assert.True(body.Size.X >= width + (step - 1) * CounterModels.StepLength - 0.01f, $"{body.Size.X}");
                Assert.Equal(tillEnd, body.Center.X + body.Size.X / 2f, 3);
                Assert.Equal(storageEnd, storage.Center.X + storage.Size.X / 2f, 3);
            }
            // Each food of a zone stacks on a shelf of its own, the second zone's on the same three.
            Assert.Equal(
                shelves,
                new[] { EFoodType.Type1, EFoodType.Type2, EFoodType.Type3 }.Select(counter.FoodParent)
            );
            Assert.Equal(
                shelves,
                new[] { EFoodType.Type4, EFoodType.Type5, EFoodType.Type6 }.Select(counter.FoodParent)
            );
        });

    [Fact]
    public void The_packaging_table_stacks_each_food_on_its_own_mat_once_grown() =>
        Isolated.Run(() =>
        {
            // A stage whose first zone sells three foods, as the fair does: burgers, fries and soda.
            using var shop = new Restaurant(
                """[{"id":0,"key":""},{"id":1,"key":"Stage_0","stage_id":0,"money_unit":1,"food_type_1":2,"food_type_2":19,"food_type_3":18}]"""
            );
            SceneObject root = StationPrefabs.PackageTableSlot(
                new PackageTablePlan("pack", new Place(0f, 0f), new Place(4f, 0f), ""),
                FoodLooks.StandInPackage
            );
            root.SetActive(true);
            PackageTable table = root.GetInChildren<PackageTable>(includeInactive: true)!;
            table.Owner.SetActive(true);
            table.InitItemType(
                new()
                {
                    [EFoodType.Type1] = ItemType.Burger,
                    [EFoodType.Type2] = ItemType.Potato,
                    [EFoodType.Type3] = ItemType.Coke2,
                },
                ItemType.Package1
            );

            table.ChangeAppearance(EFoodTypeFlag.Type3, isMachineCreated: true);

            SceneObject?[] anchors =
            [
                .. new[] { EFoodType.Type1, EFoodType.Type2, EFoodType.Type3 }.Select(table.FoodParent),
            ];
            Assert.Equal(3, anchors.Distinct().Count());
            Assert.All(anchors, anchor => Assert.True(anchor!.ActiveInHierarchy));
        });

    /// <summary>A value list shorter than the steps leaves that value as it was at the later steps.</summary>
    [Fact]
    public void A_step_without_its_own_value_keeps_the_last_one() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            SceneObject station = world.Spawn("Station");
            var storage = station.Add(new BoxTrigger { Size = Vector3.One });
            var look = station.Add(
                new AppearanceChanger
                {
                    _storageCollider = storage,
                    _storageColliderCenter = [new(1f, 0f, 0f), new(2f, 0f, 0f), new(3f, 0f, 0f)],
                    _storageColliderSize = [new(3f, 1f, 1f), new(4f, 1f, 1f)],
                }
            );

            look.Change(EFoodTypeFlag.Type3, isMachineCreated: true);

            Assert.Equal(new Vector3(3f, 0f, 0f), storage.Center);
            Assert.Equal(Vector3.One, storage.Size);
        });
}
