using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>
/// The touch widgets' working example in a panel, as the development panel opens it: at rest, and then with a finger
/// on the stick while the mouse drags the pizza against its tray's edge.
/// </summary>
public sealed class TouchWidgetsPage : GalleryPage
{
    private const float SampleHeight = 1000f;
    private const int Finger = 3;

    public override void Draw(Studio studio)
    {
        Show(studio, "touch-widgets", (_, _) => { });
        Show(studio, "touch-widgets-held", (sample, world) => Hold(sample, world, studio));
    }

    private static void Show(Studio studio, string name, Action<RectObject, World> act)
    {
        if (!studio.Wants(name))
            return;
        using World world = studio.NewWorld();
        RectObject canvas = Ui.Canvas(name).Backed(Palette.Grass);
        PopupParts panel = canvas.Popup(TouchSample.Title, Palette.Ad);
        RectObject sample = panel.Body.Slot(height: SampleHeight).Stretched().AddChild(TouchSample.Sample.Build());
        panel.Root.SetActive(true);
        canvas.SetActive(true);
        studio.Run(world, 0.5f);
        act(sample, world);
        studio.Run(world, 0.5f);
        studio.Shoot(name, world);
    }

    /// <summary>A finger pushes the stick up and to the left; the mouse pulls the pizza past the tray's right edge.</summary>
    private static void Hold(RectObject sample, World world, Studio studio)
    {
        InputState input = world.Input;
        Vector2 pad = sample.Find("Pad")!.Position.XY;
        Vector2 pizza = sample.Find("Pizza")!.Position.XY;
        input.SetTouch(Finger, pad + new Vector2(60f, -40f));
        input.MovePointer(pizza);
        input.SetPointerDown(true);
        for (int step = 1; step <= 10; step++)
        {
            studio.Run(world, 0.05f);
            input.SetTouch(Finger, pad + new Vector2(60f - 12f * step, -40f + 10f * step));
            input.MovePointer(pizza + new Vector2(60f * step, 8f * step));
        }
    }
}
