using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The small things that go with people: the serving tray.</summary>
internal static class PeopleModels
{
    /// <summary>Held under the stacks while two kinds of food are carried.</summary>
    public static readonly Model Tray = new(s =>
    {
        s.RoundBox(0.72f, 0.04f, 0.5f, 0.08f, Wood).On(0, 0, 0);
        s.RoundBox(0.64f, 0.012f, 0.42f, 0.06f, Cream).On(0, 0.04f, 0);
    });
}
