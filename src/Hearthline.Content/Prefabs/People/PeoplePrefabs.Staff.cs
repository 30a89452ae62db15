using static Hearthline.Content.Palette;

namespace Hearthline.Content;

// The hired staff, the cleaning robot and the cut-scene cast.
public static partial class PeoplePrefabs
{
    private const float WorkerSpeed = 3f;
    private const float CleanerSpeed = GameManager.cleanerMoveSpeedFirst;

    /// <summary>Where the robot's collected cups fly to: the mouth of its bin.</summary>
    private static readonly Vector3 CleanerMouth = new(0f, 0.6f, 0f);

    /// <summary>The trash bag stands in the robot's bin.</summary>
    private static readonly Vector3 CleanerBagPlace = new(0f, 0.45f, -0.05f);

    private static readonly Vector3 FootLeft = new(-0.12f, 0.05f, -0.1f);
    private static readonly Vector3 FootRight = new(0.12f, 0.05f, -0.1f);

    /// <summary>The uniform of each worker skin level: the everyday one, then the two rewards of the star levels.</summary>
    private static readonly (Color Uniform, bool IsSenior)[] WorkerLooks =
    [
        (Accent, false),
        (Teal, true),
        (Navy, true),
    ];

    /// <summary>Each new worker gets the next face, so that the staff are not twins.</summary>
    private static int _workerFaces;

    /// <summary>
    /// A hired worker in the restaurant's uniform: the root carries its <see cref="Worker"/>, its navigation agent and
    /// its <see cref="WorkerSkin"/>; hidden and with its agent off until it is hired.
    /// </summary>
    public static SceneObject Worker()
    {
        int face = _workerFaces++;
        return StaffMember(nameof(Hearthline.Worker), level => WorkerOutfit(face, level), WorkerLooks.Length);
    }

    /// <summary>
    /// The extra worker that a skin's bonus brings, in the helper's outfit of its restaurant: the root carries its
    /// <see cref="Worker"/>, its navigation agent and its <see cref="WorkerSkin"/>; hidden and with its agent off.
    /// </summary>
    public static SceneObject SkinWorker(int stageId) =>
        StaffMember("SkinWorker", _ => SkinWorkerOutfits.For(stageId), levels: 1);

    /// <summary>A worker whose looks by level come from <paramref name="outfitOf"/>, for levels from 0.</summary>
    private static SceneObject StaffMember(string name, Func<int, Outfit> outfitOf, int levels)
    {
        var root = new SceneObject(name);
        var agent = root.Add(new NavAgent { Speed = WorkerSpeed, Enabled = false });
        Person person = root.AddChild(new Person(outfitOf(0), PersonControllers.Staff));
        SceneObject itemParent = root.AddChild("ItemParent", CarryPlace);
        SceneObject sleep = Over(PeopleBalloons.Emote(root, "SleepBalloon", Icons.EmoteSleep));
        sleep.Add(new ParticleBalloon { particleType = ParticleType.SleepEffect });
        // One prop per boost level: the rides under the feet, the carriers on the model's back.
        root.AddChild(BoostPropModels.WorkerSpeedProps(out BoostObject speedProps));
        person.AddChild(BoostPropModels.WorkerCapacityProps(out BoostObject capacityProps));
        root.Add(
            new WorkerSkin
            {
                Dress = level =>
                {
                    if (level < 0 || level >= levels)
                        return false;
                    person.Wear(outfitOf(level));
                    return true;
                },
            }
        );
        root.Add(
            new Worker
            {
                thisAgent = agent,
                ItemParent = itemParent,
                ModelTransform = person,
                sleepBalloon = sleep,
                GO_footFx = FootEffects(root),
                moveSpeedBoostObject = speedProps,
                capacityBoostObject = capacityProps,
            }
        );
        return root;
    }

    private static Outfit WorkerOutfit(int face, int level) =>
        Outfits.Worker(face, WorkerLooks[level].Uniform, WorkerLooks[level].IsSenior);

    /// <summary>
    /// The cleaning robot: the root carries its <see cref="Cleaner"/> and its navigation agent; its body shows an empty
    /// battery when the charge runs out. The builder links its charging spot.
    /// </summary>
    public static SceneObject Cleaner()
    {
        var root = new SceneObject(nameof(Hearthline.Cleaner));
        var agent = root.Add(new NavAgent { Speed = CleanerSpeed });
        root.AddChild(CleanerModels.Build(out MeshRenderer body));
        SceneObject mouth = root.AddChild("ItemParent", CleanerMouth);
        SceneObject bag = root.AddChild(new SceneObject("Garbage") { LocalPosition = CleanerBagPlace }, active: false);
        bag.AddModel(CleanerModels.TrashBag, castsShadow: false);
        root.Add(
            new Cleaner
            {
                thisAgent = agent,
                ItemParent = mouth,
                Garbage = bag,
                ThisMeshFilter = body,
                CleanerMeshes = [CleanerModels.Charged, CleanerModels.Drained],
                GO_footFx = FootEffects(root),
            }
        );
        return root;
    }

    /// <summary>A pooled character of a cut-scene, dressed for its part: the root carries its <see cref="DirectionCharacter"/>.</summary>
    public static SceneObject DirectionCharacter(DirectionCharacterType type)
    {
        var root = new SceneObject(type.ToString());
        var agent = root.Add(new NavAgent { Speed = WorkerSpeed });
        Outfit outfit = type switch
        {
            DirectionCharacterType.EstateAgent => Outfits.EstateAgent,
            DirectionCharacterType.Delivery => Outfits.DeliveryRider,
            DirectionCharacterType.Streamer => Outfits.Streamer,
            _ => SkinOutfits.All[0],
        };
        AnimatorController moves =
            type == DirectionCharacterType.Streamer ? PersonControllers.Streamer : PersonControllers.Staff;
        root.AddChild(new Person(outfit, moves));
        var character = new DirectionCharacter();
        character.Movement = root.Add(new DirectionCharacterMovement { Character = character, Agent = agent });
        root.Add(character);
        return root;
    }

    /// <summary>The two puffs of dust at the feet that show a speed boost.</summary>
    private static SceneObject FootEffects(SceneObject root)
    {
        SceneObject holder = root.AddChild("FootFx");
        holder.AddChild("FootFx1", FootLeft).Add(new ParticleBalloon { particleType = ParticleType.FootEffect1 });
        holder.AddChild("FootFx2", FootRight).Add(new ParticleBalloon { particleType = ParticleType.FootEffect2 });
        return holder;
    }
}
