namespace Hearthline.Content;

// The rest room: its cubicles with their walls and swinging doors, signs, bins and the waiting line.
public static partial class FacilityPrefabs
{
    private const float AisleSpot = 0.8f;
    private const float GarbageInset = 0.35f;

    /// <summary>The rest room: three cubicles with doors, bins and signs, a waiting line and a cash pile.</summary>
    public static RestRoomArea RestRoom(RestRoomPlan plan)
    {
        (SceneObject root, SceneObject station) = Root(plan.Id, plan.At, "RestRoom");
        station.AddModel(RestRoomModels.Room);
        Walls(station);
        int toilets = RestRoomModels.Cubicles;
        var points = new SceneObject[toilets];
        var doors = new ToiletDoor?[toilets];
        var boxes = new RestRoomTrashBox?[toilets];
        var dirty = new SceneObject?[toilets];
        var signs = new SceneObject?[toilets];
        for (int i = 0; i < toilets; i++)
        {
            float x = RestRoomModels.CubicleX(i);
            points[i] = station.AddChild($"Toilet{i}", new Vector3(x, 0f, RestRoomModels.SeatZ - 0.35f));
            // The seat faces the door: a user walks in facing +Z and turns about.
            doors[i] = Door(station, i, x);
            SceneObject stains = station.AddChild(new SceneObject($"Stains{i}"), active: false);
            stains.LocalPosition = new Vector3(x, 0f, RestRoomModels.SeatZ);
            stains.AddModel(RestRoomModels.Stains, castsShadow: false);
            dirty[i] = stains;
            signs[i] = Sign(station, $"Clean{i}", new Vector3(x, SignHeight, RestRoomModels.SeatZ), Icons.Broom);

            SceneObject litter = station.AddChild(new SceneObject($"Litter{i}"), active: false);
            litter.LocalPosition = new Vector3(
                x + RestRoomModels.CubicleWidth / 2 - GarbageInset,
                0f,
                RestRoomModels.SeatZ
            );
            litter.AddModel(RestRoomModels.Litter);
            SceneObject spot = Spot(station, $"Toilet{i}.Clean", new Vector3(x, 0f, RestRoomModels.DoorZ - AisleSpot));
            // The spot's plate shows with the dirt, only while the toilet waits for the player.
            SpotLook(stains, spot, Icons.Broom);
            boxes[i] = spot.Add(new RestRoomTrashBox { GarbageObjects = [litter] });
        }
        SceneObject line = root.AddChild("Queue");
        var room = station.Add(
            new RestRoom
            {
                toiletPoint = points,
                toiletDoor = doors,
                restRoomTrashBox = boxes,
                dirtyToilet = dirty,
                cleanSign = signs,
                customerWaitPoint = Points(line, "Wait", plan.Queue),
            }
        );
        foreach (RestRoomTrashBox? box in boxes)
            box!.restRoom = room;
        return Zone(
            root,
            room,
            plan,
            plan.Pile,
            new RestRoomArea { restroom = room, _upgradableObjectDataKey = plan.Data },
            Icons.Toilet
        );
    }

    /// <summary>The back wall and the cubicles' partitions block; the doors do not.</summary>
    private static void Walls(SceneObject station)
    {
        const float back = RestRoomModels.Depth / 2 - RestRoomModels.WallThickness;
        station
            .AddChild("BackWall", new Vector3(0f, 0f, back))
            .Add(new NavObstacle { Size = new Vector3(RestRoomModels.Width, 1f, 2 * RestRoomModels.WallThickness) });
        float depth = RestRoomModels.CubicleDepth - 0.1f;
        float z = RestRoomModels.DoorZ + RestRoomModels.CubicleDepth / 2 - 0.1f;
        for (int p = 0; p <= RestRoomModels.Cubicles; p++)
        {
            float x = RestRoomModels.CubicleX(0) - RestRoomModels.CubicleWidth / 2 + p * RestRoomModels.CubicleWidth;
            station
                .AddChild($"Partition{p}", new Vector3(x, 0f, z))
                .Add(new NavObstacle { Size = new Vector3(RestRoomModels.WallThickness, 1f, depth) });
        }
    }

    /// <summary>A cubicle's door, hinged on its -X side, with a trigger across the doorway.</summary>
    private static ToiletDoor Door(SceneObject station, int slot, float x)
    {
        SceneObject hinge = station.AddChild(
            $"Door{slot}",
            new Vector3(x - RestRoomModels.DoorWidth / 2, 0f, RestRoomModels.DoorZ)
        );
        SceneObject leaf = hinge.AddChild("Leaf");
        leaf.AddModel(RestRoomModels.Door);
        var animator = leaf.Add(new Animator { Controller = DoorSwing });
        hinge.Add(
            new BoxTrigger
            {
                Size = new Vector3(RestRoomModels.DoorWidth, 1f, 1f),
                Center = new Vector3(RestRoomModels.DoorWidth / 2, 0.5f, 0f),
            }
        );
        return hinge.Add(new ToiletDoor { doorAnimator = animator });
    }
}
