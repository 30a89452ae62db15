namespace Hearthline.Content;

/// <summary>The player, the camera, the customers and their managers. Each method returns a new hidden tree.</summary>
public static class PeoplePrefabs
{
    /// <summary>The stage's player: the root carries its <see cref="Player"/> and its navigation agent.</summary>
    public static SceneObject Player()
    {
        // TODO(#5): the player's model, body and stack anchor.
        var root = new SceneObject(nameof(Hearthline.Player));
        var agent = root.Add(new NavAgent());
        root.Add(new TriggerBody());
        root.Add(new Player { thisAgent = agent });
        return root;
    }

    /// <summary>The main camera's rig: the root carries the <see cref="FollowCamera"/>.</summary>
    public static SceneObject Camera()
    {
        // TODO(#5)
        var root = new SceneObject(nameof(FollowCamera));
        root.LocalEuler = new Vector3(50f, 45f, 0f);
        root.Add(new Camera { IsMain = true, Size = 9.5f });
        root.Add(new FollowCamera());
        return root;
    }

    /// <summary>A pooled customer of a kind: the root carries its <see cref="Customer"/>.</summary>
    public static SceneObject Customer(CustomerType kind)
    {
        // TODO(#5)
        var root = new SceneObject(kind.ToString());
        root.Add(new Customer());
        return root;
    }

    /// <summary>A pooled VIP customer of a kind.</summary>
    public static SceneObject CustomerVIP(CustomerVIPType kind)
    {
        // TODO(#7)
        var root = new SceneObject(kind.ToString());
        root.Add(new Customer());
        return root;
    }

    /// <summary>The scene's customer managers: spawner, balloons, troubles and phone orders.</summary>
    public static SceneObject Managers()
    {
        // TODO(#5)
        var root = new SceneObject("Customers");
        root.AddChild(nameof(CustomerSpawner)).Add(new CustomerSpawner());
        root.AddChild(nameof(OrderBalloonManager)).Add(new OrderBalloonManager());
        return root;
    }
}
