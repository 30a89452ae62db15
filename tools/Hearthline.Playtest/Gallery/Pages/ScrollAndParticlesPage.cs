/*
 * Pictures two library samples, each shot in a new world: the sample is built into a canvas, runs
 * for a second, receives an optional act and runs on for the shot's own number of seconds. Drag
 * plays its frames itself by advancing the current world, so it only works inside an act, while
 * Show's world is alive.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>The snapping list at rest, under a drag and settled on the next card; particles between screen layers.</summary>
public sealed class ScrollAndParticlesPage : GalleryPage
{
    /// <summary>
    /// At 60 frames a second the moves take 0.2 seconds; a drag of -170 goes about 14.2 units a
    /// frame.
    /// </summary>
    private const float DragFrames = 12f;

    public override void Draw(Studio studio)
    {
        Show(studio, "library-snap-list", SnapScrollSample.Build);
        Show(
            studio,
            "library-snap-list-dragged",
            SnapScrollSample.Build,
            (canvas, input) => Drag(canvas, input, -170f)
        );
        Show(
            studio,
            "library-snap-list-settled",
            SnapScrollSample.Build,
            (canvas, input) =>
            {
                // Drag leaves the pointer down, so releasing it here is what sets this shot apart
                // from the dragged one; the longer run then lets the list come to rest.
                Drag(canvas, input, -170f);
                input.SetPointerDown(false);
            },
            seconds: 1.5f
        );
        Show(studio, "library-ui-particle", UIParticleSample.Build, seconds: 1.5f);
        Show(
            studio,
            "library-ui-particle-coins",
            UIParticleSample.Build,
            (canvas, input) => input.Click(canvas.Find("Button")!.Position.XY),
            seconds: 0.35f
        );
    }

    private static void Show(
        Studio studio,
        string name,
        Func<RectObject> build,
        Action<RectObject, InputState>? act = null,
        float seconds = 0.5f
    )
    {
        if (!studio.Wants(name))
            return;
        using World world = studio.NewWorld();
        RectObject canvas = Ui.Canvas(name).Backed(Palette.Grass);
        canvas.AddChild(build());
        canvas.SetActive(true);
        studio.Run(world, 1f);
        act?.Invoke(canvas, world.Input);
        studio.Run(world, seconds);
        studio.Shoot(name, world);
    }

    /// <summary>Presses on the cards and moves sideways a little each frame; the pointer stays down.</summary>
    private static void Drag(RectObject canvas, InputState input, float by)
    {
        Vector2 from = canvas.Find("Carousel")!.Position.XY;
        input.MovePointer(from);
        input.SetPointerDown(true);
        // Gives the press a frame of its own at the starting point, before any movement.
        World.Current.Advance(1f / 60f);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            // Measured from the fixed start rather than added up, so frame 6 stands at -85 and
            // frame 12 exactly at -170.
            input.MovePointer(from + new Vector2(by * frame / DragFrames, 0f));
            World.Current.Advance(1f / 60f);
        }
    }
}
