using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The stations with a worktop and somebody behind it: counter, packaging table and drive-through window.</summary>
public static class CounterModels
{
    public const float Width = 3.6f;
    public const float WindowWidth = 3f;
    public const float Depth = 1.2f;
    public const float Top = Joinery.WorktopHeight;

    // Where things stand along the worktops.
    public const float TillX = 0.9f;
    public const float StockX = -0.9f;
    public const float WindowTillX = 0.7f;
    public const float WindowStockX = -0.75f;
    public const float PackingStep = 1.2f;

    /// <summary>The counter's stock mat, on which the foods stand: its width, and the depth of every mat.</summary>
    public const float StockWidth = 1.3f;
    public const float MatDepth = 0.86f;

    /// <summary>
    /// How much longer a counter grows with each food of its zone after the first: one more stock mat on the stock end,
    /// away from the till and the cash pile.
    /// </summary>
    public const float StepLength = 1.4f;

    /// <summary>How much longer a packaging table grows with each food after the first: one more ingredient mat.</summary>
    public const float PackingStepLength = 0.95f;

    /// <summary>The most foods a zone sells, so the most mats a counter or packaging table grows to.</summary>
    public const int MostSteps = 3;

    /// <summary>
    /// A counter of one, two or three stock mats, one a food: the body lengthens toward the stock end, and each mat
    /// after the first gets a divider rail and a tent card that shows the food it is for.
    /// </summary>
    public static readonly Func<(StationLook Look, int Step), Model> CounterOf = Model.Family<(
        StationLook Look,
        int Step
    )>(
        (s, key) =>
        {
            (StationLook look, int step) = key;
            float extra = (step - 1) * StepLength;
            s.Cabinet(look, Width + extra, Depth).At(-extra / 2, 0, 0);
            Shape top = s.Group().At(0, Top, 0);
            top.Till(look).At(TillX, 0, -0.1f);
            top.Mat(look, StockWidth).At(StockX, 0, 0);
            for (int mat = 1; mat < step; mat++)
                ExtraMat(top.Group().At(StockX - mat * StepLength, 0, 0), look, mat, StockWidth, StepLength);
            top.Ornament(look).Scale(look.IsSpecial ? 1.25f : 1).At(0.15f, 0, 0.25f);
            if (look.Grade == 1)
                MenuBoard(top.Group().At(1.52f, 0, 0.25f), look);
            if (look.Grade > 1)
            {
                // A lantern at each end of the worktop, however long it has grown.
                top.Lantern(look, 0.85f).At(1.64f, 0, 0.44f);
                top.Lantern(look, 0.85f).At(-1.64f - extra, 0, 0.44f);
            }
        }
    );

    /// <summary>The counter as it first stands, with one stock mat.</summary>
    public static readonly Func<StationLook, Model> Counter = look => CounterOf((look, 1));

    /// <summary>The colour of the tent card by the second and third mats.</summary>
    private static readonly Color[] CardColours = [Yellow, Orange];

    /// <summary>
    /// A stock mat added as the station grows: the mat, a raised rail on the worktop that parts it from the one
    /// before, and a small tent card on the guests' side, so that each food has its own place at a glance.
    /// </summary>
    private static void ExtraMat(Shape s, StationLook look, int mat, float width, float pitch)
    {
        s.Mat(look, width);
        s.Box(0.05f, 0.05f, MatDepth, look.Frame).On(pitch / 2, 0, 0);
        Shape card = s.Group().At(0, 0, MatDepth / 2 + 0.03f);
        card.Box(0.36f, 0.22f, 0.04f, CardColours[(mat - 1) % CardColours.Length]).Turn(-14, 0, 0).On(0, 0, 0);
        card.Group().At(0, 0.11f, 0.03f).Decal(Outlines.Circle(0.065f, 8), White).Turn(-14, 0, 0).MirrorZ();
    }

    /// <summary>The first restaurant's packaging table, its rack stocked with pizza boxes.</summary>
    public static Model PackagingTable(StationLook look) => PackagingTableOf((look, FoodLooks.StandInPackage));

    /// <summary>
    /// A packaging table of one, two or three ingredient mats, one a food: the body lengthens on the drop-off end,
    /// away from the pile of packages.
    /// </summary>
    public static readonly Func<(StationLook Look, PackageLook Package, int Step), Model> PackagingTableStep =
        Model.Family<(StationLook Look, PackageLook Package, int Step)>(
            (s, key) =>
            {
                (StationLook look, PackageLook package, int step) = key;
                float extra = (step - 1) * PackingStepLength;
                s.Cabinet(look, Width + extra, Depth).At(-extra / 2, 0, 0);
                Shape top = s.Group().At(0, Top, 0);
                top.Mat(look, 0.86f).At(PackingStep, 0, -0.1f).MirrorX();
                for (int mat = 1; mat < step; mat++)
                    ExtraMat(
                        top.Group().At(-PackingStep - mat * PackingStepLength, 0, -0.1f),
                        look,
                        mat,
                        0.86f,
                        PackingStepLength
                    );
                top.Quad(1f, 0.86f, DarkLeaf).At(0, Joinery.Film, -0.1f);
                top.Flat([(-0.05f, -0.13f), (0.07f, 0), (-0.05f, 0.13f)], look.Main)
                    .At(-0.63f, Joinery.Film, -0.1f)
                    .Repeat(2, 1.26f, 0, 0);

                // A rack of the restaurant's packages and tape tells it from a counter.
                Shape rack = top.Group().At(0, 0, 0.46f);
                float width = 1.5f + 0.35f * look.Grade;
                rack.Box(0.07f, 0.85f, 0.07f, look.Frame, bevel: 0).On(width / 2 - 0.08f, 0, 0.04f).MirrorX();
                rack.Box(width, 0.07f, 0.42f, look.Grade == 0 ? Wood : look.Main).On(0, 0.85f, 0);
                RackStock(rack, package, width, 2 + look.Grade);
                rack.Torus(0.09f, 0.05f, Yellow, sides: 8, tubeSides: 4).On(0.05f, 0.92f, 0);
                rack.Ornament(look).At(0.48f, 0.92f, 0);
                if (look.Grade > 1)
                {
                    top.Lantern(look, 0.7f).At(1.66f, 0, 0.46f);
                    top.Lantern(look, 0.7f).At(-1.66f - extra, 0, 0.46f);
                }
            }
        );

    /// <summary>A packaging table whose rack holds the restaurant's own packages, stacked when flat, else in a row.</summary>
    public static readonly Func<(StationLook Look, PackageLook Package), Model> PackagingTableOf = key =>
        PackagingTableStep((key.Look, key.Package, 1));

    private const float RackShelf = 0.92f;
    private const float RackPileX = -0.42f;
    private const float RackShelfDepth = 0.38f;
    private const float RackPostInset = 0.12f;
    private const float RackRowEnd = -0.15f;
    private const float RackGap = 0.03f;

    /// <summary>
    /// Packages on the rack's left, shrunk to the shelf's depth: flat ones in a pile, the others in a row from the left
    /// post, as many as the shelf holds before the tape.
    /// </summary>
    private static void RackStock(Shape rack, PackageLook package, float width, int count)
    {
        float scale = Math.Min(0.5f, RackShelfDepth / Math.Max(package.Size.X, package.Size.Z));
        Vector3 shown = package.Size * scale;
        if (shown.Y * 2f < shown.X)
        {
            rack.Include(package.Model).Scale(scale).At(RackPileX, RackShelf, 0).Repeat(count, 0, shown.Y, 0);
            return;
        }
        float left = -(width / 2 - RackPostInset);
        float step = shown.X + RackGap;
        int fits = Math.Max(1, (int)((RackRowEnd - left + RackGap) / step));
        rack.Include(package.Model)
            .Scale(scale)
            .At(left + shown.X / 2, RackShelf, 0)
            .Repeat(Math.Min(count, fits), step, 0, 0);
    }

    public static readonly Func<StationLook, Model> Window = Model.Family<StationLook>(
        (s, look) =>
        {
            s.Cabinet(look, WindowWidth, Depth);
            Shape top = s.Group().At(0, Top, 0);
            top.Till(look).At(WindowTillX, 0, -0.15f);
            top.Mat(look, 1f).At(WindowStockX, 0, -0.05f);

            // The canopy is high and shallow, so that it hides neither the cashier nor the stock.
            Shape frame = top.Group().At(0, 0, 0.48f);
            frame.Box(0.11f, 1.75f, 0.11f, look.Frame, bevel: 0).On(WindowWidth / 2 - 0.12f, 0, 0).MirrorX();
            frame.Canopy(look.Main, look.Grade == 0 ? Cream : look.Trim, WindowWidth, 0.6f).At(0, 1.72f, 0);
            CarSign(frame.Group().At(0, 2.15f, 0), look);
            if (look.Grade > 0)
                frame.Ornament(look).Scale(look.IsSpecial ? 1.25f : 1).At(0.95f, 1.88f, 0).MirrorX();
            if (look.Grade > 1)
                frame.Sphere(0.12f, Lamp, 6).At(WindowWidth / 2 - 0.12f, 1.2f, 0.14f).Glow().MirrorX();
        }
    );

    /// <summary>Marks the place on a worktop where stock is piled.</summary>
    internal static Shape Mat(this Shape s, StationLook look, float width)
    {
        Shape mat = s.Group();
        mat.Flat(Outlines.RoundedRectangle(width, MatDepth, 0.14f, 2), look.Main).At(0, Joinery.Film, 0);
        mat.Flat(Outlines.RoundedRectangle(width - 0.1f, MatDepth - 0.1f, 0.1f, 2), White).At(0, 2 * Joinery.Film, 0);
        return mat;
    }

    private static void MenuBoard(Shape s, StationLook look)
    {
        s.Box(0.06f, 0.5f, 0.06f, look.Frame, bevel: 0).On(0, 0, 0);
        s.Box(0.52f, 0.6f, 0.07f, look.Main).At(0, 0.75f, 0);
        Shape face = s.Group().At(0, 0.75f, 0.04f).Around(2);
        face.Decal(Outlines.Rectangle(0.42f, 0.5f), Charcoal);
        face.Decal(Outlines.Rectangle(0.2f, 0.04f), White).At(-0.05f, -0.14f, Joinery.Film).Repeat(3, 0, 0.14f, 0);
        face.Decal(Outlines.Circle(0.04f, 6), Yellow).At(0.13f, -0.14f, Joinery.Film).Repeat(3, 0, 0.14f, 0);
    }

    private static void CarSign(Shape s, StationLook look)
    {
        (float, float)[] car =
        [
            (-0.34f, -0.1f),
            (-0.34f, 0.04f),
            (-0.2f, 0.07f),
            (-0.1f, 0.2f),
            (0.16f, 0.2f),
            (0.25f, 0.06f),
            (0.34f, 0.04f),
            (0.34f, -0.1f),
        ];
        s.Extrude(Outlines.RoundedRectangle(1.04f, 0.64f, 0.2f, 2), 0.1f, look.Frame);
        Shape face = s.Group().At(0, 0, 0.05f + Joinery.Film).Around(2);
        face.Decal(Outlines.RoundedRectangle(0.92f, 0.52f, 0.16f, 2), Lamp).Glow(0.6f);
        face.Decal(car, look.Main).At(0, -0.01f, Joinery.Film);
        face.Decal(Outlines.Circle(0.075f, 8), Charcoal).At(0.19f, -0.12f, 2 * Joinery.Film).MirrorX();
    }
}
