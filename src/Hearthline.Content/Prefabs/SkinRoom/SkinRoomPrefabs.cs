namespace Hearthline.Content;

/// <summary>The skin room of a stage. The method returns the pay zone of a new hidden tree, for the stage builder to place.</summary>
public static class SkinRoomPrefabs
{
    private const float SignHeight = 2.9f;
    private const float SignPixels = 96f;
    private const float TriggerHeight = 1f;
    private const float StageZ = 0.2f;
    private static readonly Color SignColour = Palette.Jewel;

    /// <summary>
    /// The dressing corner, hidden until its zone is paid, with a floating sign of a shirt over it; the round stage is
    /// the floor that opens the skin shop. The zone's plate lies where the stage will stand.
    /// </summary>
    public static SkinRoomArea SkinRoom(SkinRoomPlan plan)
    {
        var root = new SceneObject(plan.Id);
        plan.At.Put(root);
        SceneObject room = root.AddChild(new SceneObject("SkinRoom"), active: false);
        room.AddModel(SkinRoomModels.Room);
        // The back wall and the two sides' furniture keep walkers off; the front and the stage stay open.
        room.AddChild("Back", new Vector3(0f, 0f, SkinRoomModels.BackZ + 0.1f))
            .Add(new NavObstacle { Size = new Vector3(SkinRoomModels.Width, 1f, 0.4f) });
        room.AddChild("Rail", new Vector3(1.55f, 0f, -0.35f))
            .Add(new NavObstacle { Size = new Vector3(0.6f, 1f, 1.9f) });
        room.AddChild("Stand", new Vector3(-1.6f, 0f, -0.5f))
            .Add(new NavObstacle { Size = new Vector3(0.6f, 1f, 0.6f) });

        SceneObject floor = room.AddChild("Floor", new Vector3(0f, 0f, StageZ));
        float side = 2f * SkinRoomModels.StageRadius;
        floor.Add(
            new BoxTrigger
            {
                Size = new Vector3(side, TriggerHeight, side),
                Center = new Vector3(0f, TriggerHeight / 2f, 0f),
            }
        );
        floor.Add(new SkinRoom());
        Sign(room);

        return AreaPrefabs.FacilityZone(
            root,
            new SkinRoomArea { skinRoom = room, _upgradableObjectDataKey = plan.Data },
            plan.At,
            Icons.Skin
        );
    }

    /// <summary>A round pink badge with the shirt, bobbing over the mirror.</summary>
    private static void Sign(SceneObject room)
    {
        SceneObject badge = room.AddChild("Sign", new Vector3(0f, SignHeight, SkinRoomModels.BackZ + 0.3f));
        RectObject canvas = WorldCanvas.Floating(badge, new Vector2(SignPixels, SignPixels));
        canvas.Box(SignColour, new BoxStyle { Radius = BoxStyle.Round, OutlineWidth = 5f });
        canvas.Icon(Icons.Skin, SignPixels * 0.66f);
        badge.Add(new Animator { Controller = SignBob });
    }

    private static readonly AnimatorController SignBob = PropControllers.Looping(
        1.4f,
        (joints, time) => joints[0].Move(0f, 0.12f * MathF.Sin(time * MathF.Tau), 0f)
    );
}
