/*
 * Builds the first restaurant's stage and checks that the machines in its first two zones have the
 * right food, slot, icon and models. The rows of expected are indexed by zone, so their order must
 * match StageObjects. For each machine the test goes from grade to look to the look's single
 * child, and compares that child's mesh with the one the model family gives for the same look.
 */
using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Tests.Stations;

/// <summary>Each zone's machines make that zone's food and look like what makes it.</summary>
public sealed class MachineFoodTests
{
    [Fact]
    public void TheFirstRestaurantsMachinesAreOvensForPizzaAndFountainsForCola() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Stage stage = StageBuilder.Build(StageBuilder.PlanPath(0));
            // Two enums are named EFoodType; inside this namespace the bare name would mean
            // Hearthline's, so the other one has to be qualified.
            stage.Init(new StageData { food_type_1 = (int)Quorvel.Statics.EFoodType.Pizza, food_type_4 = 17 }, 0);

            (ItemType Food, Hearthline.EFoodType Slot, Sprite Icon, Func<StationLook, Model> Family)[] expected =
            [
                (ItemType.Pizza, Hearthline.EFoodType.Type1, Icons.Oven, MachineModels.Oven),
                (ItemType.Coke1, Hearthline.EFoodType.Type4, Icons.Cola, MachineModels.Fountain),
            ];
            for (int zone = 0; zone < expected.Length; zone++)
            {
                CoffeeMachine[] machines =
                [
                    .. stage.StageObjects[zone].nodes.OfType<CoffeeMachineNode>().Select(node => node.coffeeMachine),
                ];
                // Without this check a zone with no machines would pass, because the loop below
                // would have nothing to test.
                Assert.NotEmpty(machines);
                foreach (CoffeeMachine machine in machines)
                {
                    Assert.Equal(expected[zone].Food, machine.ingredientType);
                    Assert.Equal(expected[zone].Slot, machine.machineType);
                    Assert.Same(expected[zone].Icon, machine.buildIcon!.Sprite);
                    // Each look holds the one model of the family that makes the food, and nothing else.
                    Assert.All(machine.face!.Models, model => Assert.True(model.ActiveSelf));
                    Assert.Same(machine.face.Thumbnails, machine.gradeObjectThumbnails);
                    for (int grade = 0; grade < StationLook.ByGrade.Count; grade++)
                    {
                        SceneObject?[] looks = machine.gradeObjects[grade].Require<GradeObjectSetting>().typeObject;
                        for (int t = 0; t < looks.Length; t++)
                        {
                            SceneObject model = Assert.Single(looks[t]!.Children.ToArray());
                            Mesh drawn = model.Require<MeshRenderer>().Mesh!;
                            // This compares references, so the family must hand out one shared
                            // mesh per look; a fresh mesh of the same shape would fail.
                            Assert.Same(expected[zone].Family(StationLook.ByGrade[grade][t]).Mesh, drawn);
                        }
                    }
                }
            }
        });
}
