using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>Every item, and every station in every look.</summary>
public sealed class StationsPage : GalleryPage
{
    private static readonly StationLook[] Looks = [.. StationLook.ByGrade.SelectMany(looks => looks)];

    public override void Draw(Studio studio)
    {
        Model[] items =
        [
            FoodModels.Pizza,
            FoodModels.Cola,
            PackageModels.Box,
            PackageModels.OpenBox,
            PackageModels.Carton,
            PackageModels.Bag,
            MoneyModels.Bill,
            RubbishModels.DirtyPlate,
            .. RubbishModels.Messes,
            .. GoodsModels.All,
        ];
        Model[] others =
        [
            ShopModels.Kiosk,
            ShopModels.TakeOutTable,
            ShopModels.GoodsTable,
            ShopModels.ShowCase,
            FacilityModels.Bin,
            FacilityModels.DrinkStation,
            FacilityModels.Bay,
            FacilityModels.ParkingMeter,
            RestRoomModels.Room,
        ];
        studio.Sheet("stations-items", [.. items.Select(Plain)]);
        studio.Sheet("stations-others", [.. others.Select(Plain)]);
        studio.Sheet("stations-machines", [.. InEveryLook(MachineModels.Oven), .. InEveryLook(MachineModels.Fountain)]);
        studio.Sheet(
            "stations-counters",
            [.. InEveryLook(CounterModels.Counter), .. InEveryLook(CounterModels.PackagingTable)]
        );
        // The counter and the packaging table as they grow, a mat for each food of the zone, in a look of each grade.
        studio.Sheet(
            "stations-steps",
            [
                .. Steps(step => look => CounterModels.CounterOf((look, step))),
                .. Steps(step => look => CounterModels.PackagingTableStep((look, FoodLooks.StandInPackage, step))),
            ]
        );
        // Each restaurant's packaging table, at its second grade, with its package lying open where food goes in.
        studio.Sheet(
            "stations-packaging",
            FoodLooks.AllPackages.Select(package =>
                Plain(CounterModels.PackagingTableOf((StationLook.ByGrade[1][0], package))) with
                {
                    Label = package.Item.ToString(),
                }
            )
        );
        studio.Sheet(
            "stations-windows",
            [.. InEveryLook(CounterModels.Window).Select(window => window with { Yaw = 180f })]
        );
        foreach (TableStyle style in Enum.GetValues<TableStyle>())
            studio.Sheet(
                $"stations-tables-{style}",
                [.. Tables(new TableDesign(style, 2)), .. Tables(new TableDesign(style, 4))]
            );
        // Guests at every kind of table, in the pose each kind seats them in, so that one who floats over the seat or
        // sinks into it shows.
        studio.Sheet(
            "stations-tables-seated",
            from style in Enum.GetValues<TableStyle>()
            from chairs in (int[])[2, 4]
            from look in StepLooks
            select Seated(new TableDesign(style, chairs), look)
        );
    }

    /// <summary>A table with a guest on every seat, each where and as the game seats one, facing the table.</summary>
    private static Exhibit Seated(TableDesign design, StationLook look) =>
        new(
            $"{design.Style} {design.Chairs} {look.Name}",
            () =>
            {
                var holder = new SceneObject("Seated");
                holder.AddModel(TableModels.Set((design, look)));
                for (int index = 0; index < design.Chairs; index++)
                {
                    var guest = new Person(CustomerOutfits.Everyday[index], PersonControllers.Customer);
                    guest.Animator.SetBool(SitPose(design.Style, index), true);
                    holder.AddChild(guest);
                    guest.LocalPosition = design.Seat(index);
                    guest.LookAt(design.Seat(index) + new Vector3(index % 2 == 0 ? 1f : -1f, 0f, 0f));
                }
                return holder;
            }
        )
        {
            Yaw = 150f,
            Seconds = 1f,
        };

    /// <summary>The pose a guest sits in at a table of the style; a booth shows its sofa pose on its first seat.</summary>
    private static string SitPose(TableStyle style, int seat) =>
        style switch
        {
            TableStyle.Sofa when seat == 0 => Customer.ANIMATION_SOFA_SIT_KEY,
            TableStyle.Bar => Customer.ANIMATION_BAR_SIT_KEY,
            _ => Customer.ANIMATION_SIT_KEY,
        };

    private static readonly StationLook[] StepLooks = [StationLook.Rustic, StationLook.Diner, StationLook.Royal];

    private static IEnumerable<Exhibit> Steps(Func<int, Func<StationLook, Model>> model) =>
        StepLooks.SelectMany(look =>
            Enumerable
                .Range(1, CounterModels.MostSteps)
                .Select(step => Plain(model(step)(look)) with { Label = $"{look.Name} {step}" })
        );

    private static Exhibit Plain(Model model) => new(model.Name, model) { Yaw = 0f };

    private static IEnumerable<Exhibit> InEveryLook(Func<StationLook, Model> family) =>
        Looks.Select(look => Plain(family(look)) with { Label = look.Name });

    private static IEnumerable<Exhibit> Tables(TableDesign design) =>
        InEveryLook(look => TableModels.Set((design, look)));
}
