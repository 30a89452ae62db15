namespace Hearthline.Content;

/// <summary>A dressed, animated figure about 1.5 tall that faces +Z. Add it as the model child of a character.</summary>
public sealed class Person : SceneObject
{
    public const float HipHeight = 0.36f;

    // The seats that the sitting poses expect, above the point where the person is placed.
    public const float ChairHeight = 0.42f;
    public const float BarStoolHeight = 0.66f;
    public const float CushionHeight = 0.1f;
    public const float ScooterSeatHeight = 0.6f;

    /// <summary>A table top of this height suits the eating and working poses.</summary>
    public const float TableHeight = 0.72f;

    private static readonly RandomStream Rhythms = new(seed: 1);

    private readonly MeshRenderer[] _cloth;

    /// <param name="outfit">What it wears at first.</param>
    /// <param name="controller">One of <see cref="PersonControllers"/>; left out, the one for the player and staff.</param>
    public Person(Outfit outfit, AnimatorController? controller = null)
        : base("Model")
    {
        controller ??= PersonControllers.Staff;
        SceneObject figure = AddChild("Figure");
        SceneObject torso = figure.AddChild("Torso", new Vector3(0, HipHeight, 0));
        Head = torso.AddChild("Head", new Vector3(0, 0.52f, 0));
        SceneObject leftArm = torso.AddChild("LeftArm", new Vector3(-0.225f, 0.41f, 0));
        SceneObject rightArm = torso.AddChild("RightArm", new Vector3(0.225f, 0.41f, 0));
        leftArm.LocalEuler = new Vector3(0, 0, -Puppet.RestingArmSpread);
        rightArm.LocalEuler = new Vector3(0, 0, Puppet.RestingArmSpread);
        SceneObject leftLeg = figure.AddChild("LeftLeg", new Vector3(-0.115f, HipHeight, 0));
        SceneObject rightLeg = figure.AddChild("RightLeg", new Vector3(0.115f, HipHeight, 0));
        Hand = rightArm.AddChild("Hand", new Vector3(0, -BodyModels.ArmLength, 0));
        CarryAnchor = AddChild("ItemParent", new Vector3(0, 0.8f, 0.4f));

        SceneObject[] clothed = [torso, Head, leftArm, rightArm, leftLeg, rightLeg];
        _cloth = [.. clothed.Zip(outfit.ClothMeshes(), (piece, mesh) => piece.Add(new MeshRenderer { Mesh = mesh }))];
        Hat = Head.AddChild("Hat").Add(new MeshRenderer { Mesh = new Mesh([], []) });
        Wear(outfit);

        Animator = Add(
            new Animator
            {
                Controller = controller,
                Joints = [figure, .. clothed],
                PosesOnlyInView = true,
                ForgetsWhenHidden = controller != PersonControllers.Staff,
                LoopPhase = Rhythms.Value(),
            }
        );
        Add(
            new Expression
            {
                Animator = Animator,
                Face = Head.AddModel(FaceModels.Smiling, castsShadow: false).Require<MeshRenderer>(),
                Prop = Hand.Add(
                    new MeshRenderer
                    {
                        Mesh = HandProps.Phone,
                        CastsShadow = false,
                        Enabled = false,
                    }
                ),
            }
        );
    }

    public Animator Animator { get; }

    /// <summary>The neck joint; the top of the head is 0.62 above it.</summary>
    public SceneObject Head { get; }

    public SceneObject Hand { get; }

    /// <summary>Where the carrying pose holds a stack. It does not bob, so it does not depend on what is drawn.</summary>
    public SceneObject CarryAnchor { get; }

    /// <summary>Shows <see cref="Outfit.ClothMeshes"/>, for rules that swap skins.</summary>
    public IReadOnlyList<MeshRenderer> Cloth => _cloth;

    /// <summary>Shows <see cref="Outfit.HatMesh"/>; it is disabled while there is no hat.</summary>
    public MeshRenderer Hat { get; }

    public void Wear(Outfit outfit)
    {
        IReadOnlyList<Model> models = outfit.ClothModels();
        for (int i = 0; i < models.Count; i++)
            _cloth[i].Mesh = models[i];
        Mesh? hat = outfit.HatMesh();
        Hat.Mesh = hat ?? Hat.Mesh;
        Hat.Enabled = hat is not null;
    }
}
