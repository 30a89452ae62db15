using Quorvel.UI;
using Quorvel.UIv2;

namespace Hearthline.Content;

/// <summary>
/// A tip jar whose counter counts up as coins fly into it from the button that paid. A second counter of the same
/// kind can be switched on: shown last, it is the one that counts, while the jar's number jumps.
/// </summary>
public static class CounterSample
{
    private const float CardWidth = 560f;
    private const float JarIconSize = 112f;
    private const int Loss = 25;
    private static readonly int[] Gains = [1, 10, 100];

    public static DevSample Sample { get; } = new("Currency counter", Build);

    /// <summary>The example's parts, for the gallery and the tests to press.</summary>
    public sealed record Parts(
        RectObject Root,
        TipJar Jar,
        TipCounter JarCounter,
        TipCounter PillCounter,
        IReadOnlyList<ButtonParts> Buttons,
        Toggle SecondCounter
    );

    public static RectObject Build() => BuildParts().Root;

    public static Parts BuildParts()
    {
        var jar = new TipJar();
        var root = new RectObject("Currency counter");
        root.Cover();

        RectObject card = root.Card().Wide(CardWidth).At(Anchor.Center);
        card.Label(TextStyle.Heading, "Tip jar");
        RectObject well = card.Well();
        AmountParts jarAmount = well.Amount(Icons.Coin, style: TextStyle.Huge);
        jarAmount.Icon.Rect.Size = new Vector2(JarIconSize);
        card.Label(TextStyle.Note, "Coins fly from the button into the jar, and its number counts up as they land.");

        RectObject gains = card.Row();
        List<ButtonParts> pressed = [];
        foreach (int gain in Gains)
            pressed.Add(gains.PriceButton(Icons.Coin, $"+{gain}").Grow());
        ButtonParts spend = card.Button(null, Palette.Accent, Icons.Coin);
        spend.Label.Text = $"Spend {Loss}";
        pressed.Add(spend);

        card.Divider();
        RectObject option = card.Row();
        option.Label(TextStyle.Body, "Second counter").Grow().AlignLeft();
        Toggle second = option.Switch();
        card.Label(TextStyle.Note, "Of two counters the one shown last counts up; the other jumps to the new number.");

        AmountParts pill = root.Pill(Icons.Coin).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        pill.Rect.SetActive(false);

        // The flying coins go last, so that they pass over everything else.
        TipCounter jarCounter = Counter(root, "Jar coins", jar, jarAmount);
        TipCounter pillCounter = Counter(root, "Pill coins", jar, pill);

        for (int i = 0; i < Gains.Length; i++)
        {
            int gain = Gains[i];
            ButtonParts button = pressed[i];
            button.OnClick(() => Pay(gain, button.Rect));
        }
        spend.OnClick(() => jar.Add(-Loss));
        second.ValueChanged += on => pill.Rect.SetActive(on);
        return new Parts(root, jar, jarCounter, pillCounter, pressed, second);

        void Pay(int amount, RectObject from)
        {
            jarCounter.SetSpreadPoint_FromUI(from);
            pillCounter.SetSpreadPoint_FromUI(from);
            jar.Add(amount);
        }
    }

    /// <summary>A counter on its amount, with a burst of coins of its own.</summary>
    private static TipCounter Counter(RectObject root, string name, TipJar jar, AmountParts amount) =>
        amount.Rect.Add(
            new TipCounter
            {
                Jar = jar,
                Fx = FlyingIcons.Effector(root, name, Icons.Coin, amount.Icon.Rect),
                Icon = amount.Icon,
                IconAnim = amount.Icon.Rect.Add(new SimpleClickAnimation()),
                ValueLabel = amount.Label,
            }
        );
}
