/*
 * Takes three pictures of the sample inside a popup, each in a fresh world: Show opens the popup,
 * lets it run, optionally clicks a button, and shoots after a chosen delay.
 */
using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>The transform animator's sample at rest, in the air halfway through a hop, and swollen in a pop.</summary>
public sealed class TransformAnimatorPage : GalleryPage
{
    private const float SampleHeight = 620f;
    /// <summary>
    /// Seconds from the click to the picture. Run adds a frame, so at 60 frames a second this gives
    /// 17 frames, about 0.28 seconds.
    /// </summary>
    private const float HalfAHop = 0.27f;
    private const float PeakOfAPop = 0.2f;

    public override void Draw(Studio studio)
    {
        Show(studio, "animator-rest", null, 0f);
        Show(studio, "animator-hop", "Hop", HalfAHop);
        Show(studio, "animator-pop", "Pop", PeakOfAPop);
    }

    private static void Show(Studio studio, string name, string? press, float after)
    {
        if (!studio.Wants(name))
            return;
        using World world = studio.NewWorld();
        RectObject canvas = Ui.Canvas(name).Backed(Palette.Grass);
        PopupParts popup = canvas.Popup(null);
        popup.Title.Text = TransformAnimatorSample.Sample.Title;
        popup
            .Body.Slot(height: SampleHeight)
            .Stretched()
            .AddChild(TransformAnimatorSample.Sample.Build())
            .SetActive(true);
        popup.Root.SetActive(true);
        canvas.SetActive(true);
        // Lets the popup open before the button's position is read for the click.
        studio.Run(world, 0.6f);

        if (press is not null)
        {
            // The name must match an object in the canvas; the lookup has no fallback.
            world.Input.Click(canvas.Find(press)!.Position.XY);
            studio.Run(world, after);
        }
        studio.Shoot(name, world);
    }
}
