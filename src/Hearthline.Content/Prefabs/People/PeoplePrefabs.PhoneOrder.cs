namespace Hearthline.Content;

// The customers of phone orders, the phone order's balloon and the kiosk's thinking balloon.
public static partial class PeoplePrefabs
{
    /// <summary>How far from the caller the player stands to hand the order over.</summary>
    private const float HandOffRadius = 1.6f;

    private static readonly Vector3 LiveSignPlace = new(0f, 2.5f, 0f);
    private static readonly Vector3 VerdictPlace = new(0f, 2.2f, 0f);

    /// <summary>
    /// A pooled phone-order customer: the rider, in its helmet with the delivery box, on its scooter, or the streamer,
    /// in headphones, with its live sign. The root carries its <see cref="PhoneOrderCustomer"/>; the hand-off zone is a child.
    /// </summary>
    public static SceneObject PhoneOrderCustomer(OrderCustomerType kind)
    {
        bool streamer = kind == OrderCustomerType.TableCustomer;
        Outfit outfit = streamer ? Outfits.Streamer : Outfits.DeliveryRider;
        return Build(
            kind.ToString(),
            outfit,
            person => new Wardrobe(person, [outfit]),
            0,
            (root, parts) =>
            {
                SceneObject zone = root.AddChild("HandOffZone");
                var trigger = zone.Add(new SphereTrigger { Radius = HandOffRadius, Enabled = false });
                var phoneOrder = zone.Add(new PhoneOrder { Order = parts.Order, Collider = trigger });
                ParticleBalloon smile = Verdict(root, "Smile", ParticleType.SmileEffect);
                ParticleBalloon angry = Verdict(root, "Angry", ParticleType.AngryEffect);
                if (!streamer)
                {
                    return new DeliveryCustomer(parts, phoneOrder)
                    {
                        _smileParticle = smile,
                        _angryParticle = angry,
                        Scooter = root.AddChild(ScooterModel.Build()),
                    };
                }
                SceneObject live = PeopleBalloons.Emote(root, "LiveSign", Icons.Streamer, Palette.Accent);
                live.LocalPosition = LiveSignPlace;
                return new TableCustomer(parts, phoneOrder)
                {
                    _smileParticle = smile,
                    _angryParticle = angry,
                    GO_live = live,
                    PS_Talk = Verdict(root, "Talk", ParticleType.ShineEffect),
                    PS_Like = Verdict(root, "Like", ParticleType.SmileEffect),
                    PS_UnLike = Verdict(root, "UnLike", ParticleType.AngryEffect),
                };
            },
            streamer ? PersonControllers.Streamer : PersonControllers.Customer
        );
    }

    private static ParticleBalloon Verdict(SceneObject root, string name, ParticleType effect) =>
        root.AddChild(name, VerdictPlace).Add(new ParticleBalloon { particleType = effect });

    /// <summary>A pooled balloon of dots over a customer making up its mind at the kiosk.</summary>
    public static SceneObject KioskBalloon()
    {
        var root = new SceneObject(nameof(Hearthline.KioskBalloon));
        root.Add(PeopleBalloons.Dots(root));
        return root;
    }
}
