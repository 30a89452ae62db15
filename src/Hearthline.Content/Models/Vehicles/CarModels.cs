/*
 * Turns a CarDesign into a scene object: Build makes the body, hangs the glass under it, adds two
 * axles and hands axles and body to a Wheels component. BuildBody shapes the hull, then the
 * inside, then the roof or an open car's windscreen frame, and runs the design's extras last.
 * Glass is a model apart because it needs a see-through material. Heights count from the ground, Z
 * from the car's middle, and the shared constants keep glass, pillars and roof in line.
 */
namespace Hearthline.Content;

/// <summary>Builds toy cars: a body with its driver, see-through glass, and two axles that roll.</summary>
public static class CarModels
{
    internal const float HalfWidth = 0.65f;
    /// <summary>
    /// The top of the hull, on which cabin, inside and most extras stand.
    /// </summary>
    internal const float Waistline = 0.72f;

    private const float WheelRadius = 0.27f;
    private const float CabinHeight = 0.52f;
    private const float CabinHalfWidth = 0.56f;
    /// <summary>
    /// How far the cabin draws in between sill and roof, at each side, at the windscreen and at the
    /// rear. Pillars, roof and glass must all use these, or the glass would part from its frame.
    /// </summary>
    private const float SideLean = 0.08f;
    private const float ScreenLean = 0.44f;
    private const float RearLean = 0.14f;

    /// <summary>Keeps the inside of a closed car out of its own roof's shadow.</summary>
    private const float CabinLight = 0.55f;

    private static readonly Material Glazing = new() { Tint = Color.White.WithAlpha(0.2f) };
    private static readonly Func<CarDesign, Model> Body = Model.Family<CarDesign>(BuildBody);
    private static readonly Func<CarDesign, Model> Glass = Model.Family<CarDesign>(BuildGlass);
    /// <summary>
    /// The axle's origin is at the middle of its wheels, so it can roll about it; Build therefore
    /// lifts it by WheelRadius to set the tyres on the ground.
    /// </summary>
    private static readonly Func<Color, Model> Axle = Model.Family<Color>(
        (s, hub) => s.Include(Wheels.Wheel((WheelRadius, hub))).At(HalfWidth - 0.07f, 0, 0).MirrorX()
    );

    /// <summary>A new, hidden car, to be added as the model child of whatever drives.</summary>
    public static SceneObject Build(CarDesign design)
    {
        var car = new SceneObject("Model");
        SceneObject body = car.AddModel(Body(design));
        // Hung under the body and not the car, so that the glass follows when the body moves.
        body.AddModel(Glass(design), castsShadow: false).Require<MeshRenderer>().Material = Glazing;
        SceneObject[] axles = [AddAxle(AxleZ(design)), AddAxle(-AxleZ(design))];
        car.Add(
            new Wheels
            {
                Axles = axles,
                Radius = WheelRadius,
                Body = body,
            }
        );
        return car;

        SceneObject AddAxle(float z) =>
            car.AddModel(Axle(design.Brightwork), new Vector3(0, WheelRadius, z), castsShadow: false);
    }

    /// <summary>
    /// Half a unit in from the nose: 0.7 for a length of 2.4. The wheel arches use it too, so they
    /// stay over the wheels.
    /// </summary>
    private static float AxleZ(CarDesign design) => design.Length / 2 - 0.5f;

    private static void BuildBody(Shape s, CarDesign design)
    {
        float nose = design.Length / 2;
        s.RoundBox(2 * HalfWidth, 0.54f, design.Length, 0.19f, design.Paint, steps: 3)
            .On(0, Waistline - 0.54f, 0)
            .FadeTo(design.Paint.Darker(0.1f));
        // Half a ring makes one wheel arch, and the two mirrors make the other three.
        s.Torus(0.31f, 0.055f, design.Paint.Darker(0.12f), degrees: 180, sides: 12, tubeSides: 4)
            .Scale(1, 1.6f, 1)
            .Turn(-90, 90, 0)
            .At(HalfWidth - 0.02f, WheelRadius, AxleZ(design))
            .MirrorX()
            .MirrorZ();
        s.Box(1.2f, 0.14f, 0.2f, design.Brightwork, bevel: 0.05f).At(0, 0.26f, nose - 0.03f).MirrorZ();

        s.Box(0.42f, 0.15f, 0.05f, Palette.Charcoal, bevel: 0).At(0, 0.46f, nose - 0.01f);
        s.Box(0.44f, 0.025f, 0.06f, design.Brightwork, bevel: 0).At(0, 0.43f, nose).Repeat(2, 0, 0.06f, 0);
        Shape lamp = s.Group().Turn(80, 0, 0).At(0.4f, 0.53f, nose - 0.04f).MirrorX();
        lamp.Cylinder(0.135f, 0.12f, design.Brightwork, sides: 10);
        lamp.Dome(0.11f, Palette.Lamp, sides: 8).Scale(1, 0.5f, 1).At(0, 0.06f, 0).Glow(0.85f);
        s.Box(0.22f, 0.12f, 0.08f, Palette.Tomato, bevel: 0).At(0.38f, 0.52f, 0.02f - nose).MirrorX().Glow(0.6f);
        s.Box(0.3f, 0.12f, 0.03f, Palette.White, bevel: 0).At(0, 0.45f, -nose);
        // The side mirrors take the roof's colour, or the paint on an open car.
        s.Box(0.15f, 0.1f, 0.06f, design.Roof ?? design.Paint, bevel: 0)
            .At(HalfWidth - 0.01f, Waistline + 0.06f, design.Cabin.Front - 0.12f)
            .MirrorX();

        AddInterior(s, design);
        if (design.Roof is { } roof)
            AddRoof(s, design, roof);
        else
            s.Tube([Corner(-1, 0), Corner(-1, 1), Corner(1, 1), Corner(1, 0)], 0.03f, design.Brightwork, sides: 5);
        // The second group's origin is the roof's upper face, 0.72 + 0.52 + 0.07 = 1.31, midway
        // along it. An open car gets the group as well, but there it hangs in the air.
        design.Extras?.Invoke(
            s,
            s.Group()
                .At(
                    0,
                    Waistline + CabinHeight + 0.07f,
                    (design.Cabin.Front - ScreenLean + design.Cabin.Back + RearLean) / 2
                )
        );

        (float, float, float) Corner(int side, int top) =>
            (side * (0.52f - 0.04f * top), Waistline - 0.02f + 0.32f * top, design.Cabin.Front - 0.14f * top);
    }

    private static void AddInterior(Shape s, CarDesign design)
    {
        (float back, float front) = design.Cabin;
        bool isOpen = design.Roof is null;
        s.Flat(
                Outlines.RoundedRectangle(0.98f, front - back - 0.14f, 0.15f, steps: 2),
                isOpen ? Palette.Slate : Palette.Sky
            )
            .Glow(isOpen ? 0 : CabinLight)
            .At(0, Waistline + 0.004f, (front + back) / 2);
        if (isOpen)
        {
            s.Box(0.42f, 0.36f, 0.15f, Palette.Cream, bevel: 0.06f)
                .Turn(-10, 0, 0)
                .At(0.23f, Waistline + 0.08f, front - 0.88f)
                .MirrorX();
            s.Box(1.04f, 0.16f, 0.28f, Palette.Tan, bevel: 0.07f).At(0, Waistline + 0.04f, back + 0.08f);
            s.Torus(0.12f, 0.022f, Palette.Ink, sides: 8, tubeSides: 3)
                .Turn(-60, 0, 0)
                .At(-0.22f, Waistline + 0.12f, front - 0.26f);
        }

        // Under a roof there is room for a small head only; in the open the driver sits proud.
        Outfit outfit = isOpen ? design.Driver : design.Driver with { Hat = default };
        // An open car's driver is larger, higher and to one side, behind the steering wheel; under
        // a roof the head is smaller and in the middle.
        Shape driver = s.Group()
            .Scale(isOpen ? 0.85f : 0.64f)
            .At(isOpen ? -0.2f : 0, Waistline + (isOpen ? 0.16f : 0), front - (isOpen ? 0.6f : 0.45f));
        driver.Include(HeadModels.Head(outfit)).Glow(isOpen ? 0 : CabinLight);
        driver.Include(FaceModels.Smiling);
        if (outfit.HatMesh() is { } hat)
            driver.Include(hat);
        if (isOpen)
            driver.Dome(0.25f, outfit.Top.Color, sides: 10).At(0, -0.2f, 0);
    }

    private static void AddRoof(Shape s, CarDesign design, Color color)
    {
        (float back, float front) = design.Cabin;
        float top = Waistline + CabinHeight;
        s.RoundBox(
                2 * (CabinHalfWidth - SideLean) + 0.12f,
                0.13f,
                front - back - ScreenLean - RearLean + 0.12f,
                0.065f,
                color
            )
            .At(0, top + 0.005f, (front - ScreenLean + back + RearLean) / 2);
        Pillar(front, -ScreenLean);
        Pillar(back, RearLean);
        // Long cabins get a middle pillar 0.95 behind the front. One from -1.08 to 0.98 is 2.06
        // long and has it at Z 0.03; one from -0.3 to 0.8 has none.
        if (front - back > 1.4f)
            Pillar(front - 0.95f, 0);

        void Pillar(float z, float lean) =>
            s.Tube(
                    [(CabinHalfWidth, Waistline - 0.08f, z), (CabinHalfWidth - SideLean, top, z + lean)],
                    0.048f,
                    color,
                    sides: 5
                )
                .MirrorX();
    }

    private static void BuildGlass(Shape s, CarDesign design)
    {
        (float back, float front) = design.Cabin;
        if (design.Roof is null)
        {
            // The pane's turn of 24 degrees matches its frame, which leans back 0.14 over a height
            // of 0.32.
            s.Box(1f, 0.34f, 0.02f, Palette.Glass, bevel: 0).Turn(-24, 0, 0).At(0, Waistline + 0.14f, front - 0.07f);
            return;
        }
        (float sill, float top) = (Waistline - 0.08f, Waistline + CabinHeight);
        // The profile is drawn with Z as its first coordinate, extruded to the cabin's width and
        // turned into place. The taper sits on the group, so it acts after that turn and narrows
        // the width: 1 - 0.08 / 0.56 brings the half width from 0.56 to 0.48, where the pillars
        // end.
        s.Group()
            .Taper(1 - SideLean / CabinHalfWidth, 1)
            .Extrude(
                [(back, sill), (front, sill), (front - ScreenLean, top), (back + RearLean, top)],
                2 * CabinHalfWidth,
                Palette.Glass
            )
            .Turn(0, -90, 0)
            .FadeTo(Palette.Sky)
            .Glow(0.9f);
    }
}
