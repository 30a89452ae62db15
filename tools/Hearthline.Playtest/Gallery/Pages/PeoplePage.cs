/*
 * Draws sheets of labelled exhibits: first outfits on people standing still, then poses of the
 * staff and the customers. Standing makes the plain exhibits, while Doing and Playing both go
 * through Acting, which builds a person with an animator controller, directs the animator, and
 * adds the prop or stool that the pose needs. The pose names are at once the sheet's labels and
 * the animator's flags or states, so changing a label changes what is played.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>Everyone in the game, and everything they can be seen doing.</summary>
public sealed class PeoplePage : GalleryPage
{
    private const float FacingCamera = 205f;

    /// <summary>
    /// Pairs each sitting flag with the height of the seat it needs; Acting looks here to decide on
    /// a stool.
    /// </summary>
    private static readonly (string Flag, float Height)[] Seats =
    [
        ("Sit", Person.ChairHeight),
        ("SofaSit", Person.ChairHeight),
        ("BarSit", Person.BarStoolHeight),
        ("GroundSit", Person.CushionHeight),
    ];

    private static readonly Func<float, Model> Stool = Model.Family<float>(
        (s, height) =>
        {
            // The seat is 0.1 thick and centred 0.05 below the height, so its top is exactly at
            // the height asked for; the leg ends at the seat's middle, leaving no gap.
            s.Cylinder(0.27f, 0.1f, Palette.Accent, bevel: 0.03f).At(0, height - 0.05f, -0.06f);
            s.Cone(0.16f, height - 0.05f, Palette.Steel, topRadius: 0.06f).On(0, 0, -0.06f);
        }
    );

    public override void Draw(Studio studio)
    {
        studio.Sheet(
            "people-cast",
            Standing("Chef", Outfits.Chef),
            Standing("Cashier", Outfits.Cashier),
            Standing("Worker", Outfits.Worker(0, Palette.Green)),
            Standing("Senior worker", Outfits.Worker(1, Palette.Green, isSenior: true)),
            Standing("Skin helper", SkinWorkerOutfits.For(0)),
            Standing("Delivery rider", Outfits.DeliveryRider),
            Standing("Streamer", Outfits.Streamer),
            Standing("Estate agent", Outfits.EstateAgent),
            Standing("Chef", Outfits.Chef) with
            {
                Yaw = 0,
            },
            Standing("Delivery rider", Outfits.DeliveryRider) with
            {
                Yaw = 0,
            }
        );
        studio.Sheet(
            "people-customers",
            Numbered("Customer", CustomerOutfits.Everyday).Concat(Numbered("VIP", CustomerOutfits.Vips))
        );
        studio.Sheet("people-skins", Numbered("Skin", SkinOutfits.All));

        // A space separates flags that are set together: "Run Carry" sets both Run and Carry.
        string[] staffFlags = ["Run", "Carry", "Run Carry", "Work", "Clean", "Segway", "RideDuck"];
        string[] staffStates = ["Wave", "Happy", "Dance_1", "Dance_2", "Dance_3", "NoneChangeCloth_CafeOpen"];
        studio.Sheet(
            "people-poses-staff",
            [
                .. staffFlags.Select(flags => Doing(flags, Outfits.Chef, PersonControllers.Staff)),
                .. staffStates.Select(Playing),
                Playing("ChangeCloth_CafeOpen") with
                {
                    Seconds = 2.3f,
                },
            ]
        );

        // The position in this list also picks the everyday outfit, so reordering changes who does
        // what, and the outfits must be at least as many as the entries.
        string[] customerFlags =
        [
            "Phone",
            "Angry",
            "Kiosk",
            "TakeOutTable",
            "Restroom",
            "Sit Carry",
            "Sit",
            "SofaSit",
            "BarSit",
            "GroundSit",
            "Sit Sleep",
            "Sit Awake",
        ];
        studio.Sheet(
            "people-poses-customers",
            customerFlags.Select((flags, i) => Doing(flags, CustomerOutfits.Everyday[i], PersonControllers.Customer))
        );
    }

    private static IEnumerable<Exhibit> Numbered(string label, IEnumerable<Outfit> outfits) =>
        outfits.Select((outfit, i) => Standing(FormattableString.Invariant($"{label} {i}"), outfit));

    private static Exhibit Standing(string label, Outfit outfit) =>
        new(label, () => new Person(outfit)) { Yaw = FacingCamera };

    private static Exhibit Doing(string flags, Outfit outfit, AnimatorController controller) =>
        Acting(
            flags,
            outfit,
            controller,
            animator => Array.ForEach(flags.Split(' '), flag => animator.SetBool(flag, true))
        );

    private static Exhibit Playing(string state) =>
        Acting(state, Outfits.Chef, PersonControllers.Staff, animator => animator.Play(state)) with
        {
            Seconds = 0.25f,
        };

    private static Exhibit Acting(string label, Outfit outfit, AnimatorController controller, Action<Animator> direct)
    {
        return new Exhibit(label, Build);

        // Runs only when the exhibit is built, so each build makes a new person.
        SceneObject Build()
        {
            var person = new Person(outfit, controller);
            // Has to come before the checks below, for they read back the flags that it sets.
            direct(person.Animator);
            if (person.Animator.GetBool("Carry"))
                person.CarryAnchor.AddModel(HandProps.ModelHouse);
            // Flags are matched whole, so "SofaSit" does not count as "Sit" as well, and "Sit
            // Sleep" gets one stool for its Sit.
            foreach ((_, float height) in Seats.Where(seat => person.Animator.GetBool(seat.Flag)))
                person.AddModel(Stool(height));
            return person;
        }
    }
}
