namespace Hearthline.Content;

// The cars of the drive-through and the car park: a root that carries the car and its driving, and the car's model.
public static partial class PeoplePrefabs
{
    /// <summary>A pooled drive-through car of a kind: the root carries its <see cref="CarNormal"/>.</summary>
    public static SceneObject Car(CarType kind)
    {
        CarDesign design =
            kind < CarType.EventCar01
                ? CarDesigns.Everyday[(int)kind % CarDesigns.Everyday.Count]
                : CarDesigns.Event[(kind - CarType.EventCar01) % CarDesigns.Event.Count];
        SceneObject root = CarRoot(kind.ToString(), design, out CarMovement movement);
        root.Add(new CarNormal { carType = kind, movement = movement });
        return root;
    }

    /// <summary>A pooled VIP car of a kind: the root carries its <see cref="CarVIP"/>.</summary>
    public static SceneObject CarVIP(CarVIPType kind)
    {
        CarDesign design = CarDesigns.Vip[(int)kind % CarDesigns.Vip.Count];
        SceneObject root = CarRoot(kind.ToString(), design, out CarMovement movement);
        root.Add(
            new CarVIP
            {
                carType = kind,
                movement = movement,
                isVIP = true,
            }
        );
        return root;
    }

    private static SceneObject CarRoot(string name, CarDesign design, out CarMovement movement)
    {
        var root = new SceneObject(name);
        root.AddChild(CarModels.Build(design));
        movement = root.Add(new CarMovement());
        return root;
    }
}
