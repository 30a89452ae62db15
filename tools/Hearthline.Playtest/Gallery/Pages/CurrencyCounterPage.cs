using Hearthline.Content;

namespace Hearthline.Playtest;

/// <summary>The tip-jar example of the currency counter: at rest, counting a gain, and with a second counter shown.</summary>
public sealed class CurrencyCounterPage : GalleryPage
{
    private const int StartingTips = 1240;

    // Long enough for the coins to have scattered and the first ones to have landed, so that the number counts.
    private const float MidFlightSeconds = 0.85f;
    private const float PressSeconds = 0.1f;

    public override void Draw(Studio studio)
    {
        Show(studio, "counter-rest", _ => []);
        Show(studio, "counter-counting", sample => [sample.Buttons[^2].Rect]);
        Show(studio, "counter-second", sample => [sample.SecondCounter.Rect, sample.Buttons[1].Rect]);
    }

    /// <param name="presses">What a player presses, in turn, after the example has opened.</param>
    private static void Show(Studio studio, string name, Func<CounterSample.Parts, RectObject[]> presses)
    {
        if (!studio.Wants(name))
            return;
        using World world = studio.NewWorld();
        RectObject canvas = Ui.Canvas(name).Backed(Palette.DiningFloor);
        CounterSample.Parts sample = CounterSample.BuildParts();
        sample.Jar.Add(StartingTips);
        canvas.AddChild(sample.Root);
        canvas.SetActive(true);
        studio.Run(world, 0.5f);
        foreach (RectObject target in presses(sample))
        {
            world.Input.Click(target.ScreenRect.Center);
            studio.Run(world, PressSeconds);
        }
        studio.Run(world, MidFlightSeconds);
        studio.Shoot(name, world);
        // The counters of one kind know each other across worlds; hidden, they leave that roll.
        canvas.SetActive(false);
    }
}
