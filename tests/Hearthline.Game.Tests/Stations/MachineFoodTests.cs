using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Tests.Stations;

/// <summary>Each zone's machines make that zone's food and look like what makes it.</summary>
public sealed class MachineFoodTests
{
    [Fact]
    public void TheFirstRestaurantsOvensBakePizzaAndItsSodaBarsFountainsPourCola() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Stage stage = StageBuilder.Build(StageBuilder.PlanPath(0));
            stage.Init(new StageData { food_type_1 = (int)Quorvel.Statics.EFoodType.Pizza, food_type_4 = 17 }, 0);

            (ItemType Food, Hearthline.EFoodType Slot, Sprite Icon)[] expected =
            [
                (ItemType.Pizza, Hearthline.EFoodType.Type1, Icons.Oven),
                (ItemType.Coke1, Hearthline.EFoodType.Type4, Icons.Cola),
            ];
            for (int zone = 0; zone < expected.Length; zone++)
            {
                CoffeeMachine[] machines =
                [
                    .. stage.StageObjects[zone].nodes.OfType<CoffeeMachineNode>().Select(node => node.coffeeMachine),
                ];
                Assert.NotEmpty(machines);
                foreach (CoffeeMachine machine in machines)
                {
                    Assert.Equal(expected[zone].Food, machine.ingredientType);
                    Assert.Equal(expected[zone].Slot, machine.machineType);
                    Assert.Same(expected[zone].Icon, machine.buildIcon!.Sprite);
                    bool drink = zone == 1;
                    Assert.All(machine.drinkFace!.Models, model => Assert.Equal(drink, model.ActiveSelf));
                    Assert.All(machine.foodFace!.Models, model => Assert.Equal(!drink, model.ActiveSelf));
                    Assert.Same(
                        drink ? machine.drinkFace.Thumbnails : machine.foodFace.Thumbnails,
                        machine.gradeObjectThumbnails
                    );
                }
            }
        });
}
