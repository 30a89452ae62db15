/*
 * Draws two pictures of image painting: one lays boxes, fills, sprites and a mask on a Board by
 * screen coordinates, the other sets up a plate, a balloon and a gauge on canvases in the world.
 * Both draw on the same static styles, and a variant is made as a copy using "with", which leaves
 * the shared style as it was. Part adds a child with a place and size of its own; a graphic added
 * straight to a canvas belongs to the canvas itself.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>Everything that an image can do, on the screen and in the world.</summary>
public sealed class PaintPage : GalleryPage
{
    private static readonly Color Green = Color.Hex(0x5CC93B);
    private static readonly FontMaterial Outlined = new() { OutlineWidth = 0.1f, OutlineColor = Board.Ink };
    private static readonly BoxStyle Round = new() { Radius = BoxStyle.Round };
    private static readonly BoxStyle Raised = new()
    {
        Radius = 24f,
        Lip = 8f,
        Sheen = 0.25f,
        ShadowColor = Board.Ink.WithAlpha(0.4f),
        ShadowBlur = 12f,
        ShadowOffset = new Vector2(0f, -6f),
    };
    /// <summary>
    /// One model serves both pictures, as a sprite on the screen and as an object in the world.
    /// </summary>
    private static readonly Model Ball = new(shape => shape.Sphere(0.6f, Palette.Blue).On(0, 0, 0), "Ball");

    public override void Draw(Studio studio)
    {
        studio.Scene("paint-screen", root => OnScreen(new Board(root, Screen.Size)), seconds: 0f, height: 720);
        studio.Scene("paint-world", InWorld, seconds: 0f, height: 720);
    }

    private static void OnScreen(Board board)
    {
        BoxStyle lined = Raised with { OutlineWidth = 4f, OutlineColor = Board.Ink };
        board.Put(24, 24, 152, 96, new Image { Color = Green, Box = Raised });
        board.Put(200, 24, 152, 96, new Image { Color = Green, Box = lined });
        // Put returns the object it placed, so the same outlined box can be turned 12 degrees
        // afterwards.
        board.Put(376, 24, 152, 96, new Image { Color = Green, Box = lined }).LocalEuler = new Vector3(0f, 0f, 12f);
        board.Put(552, 24, 152, 96, new Image { Color = Green, Box = lined }, new CanvasGroup { Alpha = 0.5f });

        FillMode[] fills = [FillMode.LeftToRight, FillMode.BottomToTop, FillMode.Clockwise, FillMode.CounterClockwise];
        foreach ((int index, FillMode fill) in fills.Index())
        {
            // The boxes above are 152 wide and start every 176 from 24. A 128 square starts 12
            // further in to sit in the middle of its column, so index 2 is at 36 + 352 = 388.
            board.Put(
                36 + index * 176,
                160,
                128,
                128,
                new Image
                {
                    Color = Green,
                    Box = Round,
                    Fill = fill,
                    FillAmount = 0.7f,
                }
            );
            // The sprites take the same four fills at 0.4 instead of 0.7, so each direction is
            // seen both short of half and past it.
            board.Put(
                36 + index * 176,
                312,
                128,
                128,
                new Image
                {
                    Sprite = Icons.Coin,
                    Fill = fill,
                    FillAmount = 0.4f,
                }
            );
        }

        // The rectangle runs past one whole image, from 0.3 to 2.3 across and from 0 to 2.6 the
        // other way.
        board.Put(24, 480, 152, 200, new Image { Sprite = Icons.Package, UvRect = new Rect(0.3f, 0f, 2f, 2.6f) });
        board.Put(200, 480, 152, 200, new Image { Sprite = Icons.Parking, Slices = 30f });
        board.Put(376, 480, 152, 200, new Image { Sprite = new ModelSprite("Ball", () => Holding(Ball)) });
        RectObject mask = board.Put(552, 480, 152, 200, new Image { Color = Green }, new Mask());
        // The star is 240 square against a mask of 152 by 200, so it overhangs and the mask has
        // something to cut.
        Part(mask, default, new Vector2(240f), new Image { Sprite = Icons.Star }).LocalEuler = new Vector3(0f, 0f, 20f);
    }

    private static void InWorld(SceneObject root)
    {
        Studio.AddCamera(root, Vector3.Up, size: 4f);
        // The box is 0.2 high with its base at -0.2, which puts its top at 0, where the ball
        // stands.
        root.AddModel(new Model(shape => shape.Box(6f, 0.2f, 6f, Color.Hex(0xF6DFB8)).On(0, -0.2f, 0), "Floor"));
        root.AddChild("Ball", new Vector3(1.2f, 0f, -1.1f)).AddModel(Ball);

        RectObject plate = WorldCanvas.OnFloor(root.AddChild("Plate"), new Vector2(260f));
        var box = new BoxStyle { Radius = 40f };
        plate.Add(new Image { Color = Board.Ink.WithAlpha(0.6f), Box = box });
        // Shares the dark image's box and lies on the same canvas, so the two outlines match: the
        // lower 0.4 is green and the rest stays dark.
        plate.Add(
            new Image
            {
                Color = Green,
                Box = box,
                Fill = FillMode.BottomToTop,
                FillAmount = 0.4f,
            }
        );
        plate.Add(new Image { Sprite = Icons.Brackets });
        Part(plate, new Vector2(0f, 40f), new Vector2(130f), new Image { Sprite = Icons.Oven });
        // The number in the tag is an index into InlineSprites, so with one sprite in the list it
        // has to be 0.
        var price = new Label
        {
            Text = "<sprite=0>150",
            InlineSprites = [Icons.Money],
            FontSize = 64f,
            Material = Outlined,
        };
        Part(plate, new Vector2(0f, -70f), new Vector2(220f, 80f), price);

        RectObject balloon = WorldCanvas.Floating(
            root.AddChild("Balloon", new Vector3(1.2f, 2.2f, -1.1f)),
            new Vector2(150f, 90f)
        );
        balloon.Add(new Image { Color = Board.Paper, Box = Raised with { Lip = 0f } });
        Part(balloon, new Vector2(0f, -62f), new Vector2(40f), new Image { Sprite = Icons.Tail, Color = Board.Paper });
        balloon.Add(
            new Label
            {
                Text = "<sprite=0> 3",
                InlineSprites = [Icons.Pizza],
                FontSize = 52f,
                Color = Board.Ink,
            }
        );

        RectObject gauge = WorldCanvas.Floating(root.AddChild("Gauge", new Vector3(-1f, 2f, 2f)), new Vector2(100f));
        gauge.Add(new Image { Color = Board.Paper, Box = Round });
        // The fill colour is clear, so only the 14-wide outline shows, and the clockwise fill
        // leaves 0.65 of it: an arc of 234 degrees.
        gauge.Add(
            new Image
            {
                Color = Color.Clear,
                Box = Round with { OutlineWidth = 14f, OutlineColor = Green },
                Fill = FillMode.Clockwise,
                FillAmount = 0.65f,
            }
        );
        Part(gauge, default, new Vector2(60f), new Image { Sprite = Icons.Broom });
    }

    private static RectObject Part(RectObject parent, Vector2 position, Vector2 size, Graphic graphic)
    {
        RectObject part = parent.AddChild(new RectObject("Part") { Size = size, AnchoredPosition = position });
        part.Add(graphic);
        return part;
    }

    /// <summary>
    /// The cast makes an exhibit of the model, whose Build gives the scene object that the model
    /// sprite's function must return.
    /// </summary>
    private static SceneObject Holding(Model model) => ((Exhibit)model).Build();
}
