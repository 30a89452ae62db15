/*
 * Checks the counters that show a currency amount: a gain sends icons flying and counts the label
 * up as they land, while a loss or an oversized change shows at once. The int tests mostly use the
 * tip-jar sample from Start; the others mount a bare counter over a Purse, whose Changed event
 * drives it. Amounts are read back from the label's text, so the tests judge what a player would
 * see. Each test steps its own world, and nothing moves between steps.
 */
using System.Globalization;
using Hearthline.Content;
using Quorvel.UI;

namespace Hearthline.Tests;

public sealed class CurrencyHUDTests
{
    /// <summary>
    /// The icons grow more slowly than the gain: 10 tips fly 8 icons and 100 fly 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 8)]
    [InlineData(100, 30)]
    public void A_gain_flies_its_icons_and_counts_up_only_while_they_land(int gain, int icons) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out CounterSample.Parts sample);
            TipCounter counter = sample.JarCounter;
            int landed = 0;
            counter.Fx!.OnAbsorbParticle += () => landed++;

            sample.Jar.Add(gain);
            Assert.Equal(icons, EffectorFixture.InFlight(counter.Fx));
            List<(int Landed, int Shown)> frames = [];
            // The condition doubles as a sampler: each time it is evaluated it records how many
            // icons have landed beside the number shown.
            game.RunUntil(() =>
            {
                frames.Add((landed, Shown(counter)));
                return Shown(counter) == gain && EffectorFixture.InFlight(counter.Fx) == 0;
            });

            Assert.Equal(icons, landed);
            // Until the first icon lands, the label must still show 0.
            Assert.All(frames, frame => Assert.True(frame.Landed > 0 || frame.Shown == 0, $"{frame}"));
            // The values equal their own sorted copy, so the count never steps back.
            Assert.Equal(frames.Select(frame => frame.Shown).Order(), frames.Select(frame => frame.Shown));
            // A gain of 1 has no whole number between 0 and 1 to pass through, so it is exempt.
            Assert.True(gain == 1 || frames.Exists(frame => frame.Shown > 0 && frame.Shown < gain));
        });

    [Fact]
    public void A_loss_shows_at_once_while_a_gain_goes_on_counting() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out CounterSample.Parts sample, tips: 200);
            TipCounter counter = sample.JarCounter;
            sample.Jar.Add(100);
            // The count is on its way from 200 to 300, so stopping just above 220 leaves it
            // partway.
            game.RunUntil(() => Shown(counter) > 220);
            int before = Shown(counter);

            sample.Jar.Add(-50);
            // No frame is stepped after the loss, so the label must drop by 50 within the call
            // itself.
            Assert.Equal(before - 50, Shown(counter));
            // The gain still runs to its end: 200 + 100 - 50 = 250.
            game.RunUntil(() => Shown(counter) == 250 && EffectorFixture.InFlight(counter.Fx!) == 0);
            // A further second shows that nothing is added late, after the last icon has landed.
            game.Run(1f);
            Assert.Equal(250, Shown(counter));
        });

    [Fact]
    public void Two_gains_in_one_frame_both_count() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out CounterSample.Parts sample);
            sample.Jar.Add(10);
            sample.Jar.Add(5);
            game.Run(2f);
            // The second gain must add to the first one's count rather than replace it: 10 + 5 =
            // 15.
            Assert.Equal(15, Shown(sample.JarCounter));
        });

    [Fact]
    public void Only_the_counter_shown_last_animates_and_the_other_jumps() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out CounterSample.Parts sample, tips: 5);
            (TipCounter jar, TipCounter pill) = (sample.JarCounter, sample.PillCounter);
            // Both counters follow the same jar, and the focus is looked up by counter type, so
            // showing the pill takes it from the jar's counter.
            sample.SecondCounter.IsOn = true;
            Assert.Same(pill, CurrencyHUDBase.GetFocusedHUD(typeof(TipCounter)));
            Assert.Equal(5, Shown(pill));

            sample.Jar.Add(10);
            Assert.Equal((0, 8), (EffectorFixture.InFlight(jar.Fx!), EffectorFixture.InFlight(pill.Fx!)));
            // Before any frame runs, the unfocused jar has already jumped to 15 while the pill
            // still shows 5 and waits for its icons.
            Assert.Equal((15, 5), (Shown(jar), Shown(pill)));
            game.Run(2f);
            Assert.Equal(15, Shown(pill));

            // Hiding the pill hands the focus back to the counter that is still shown, so the next
            // gain flies from there.
            sample.SecondCounter.IsOn = false;
            Assert.Same(jar, CurrencyHUDBase.GetFocusedHUD(typeof(TipCounter)));
            sample.Jar.Add(10);
            Assert.Equal(8, EffectorFixture.InFlight(jar.Fx!));
        });

    [Fact]
    public void A_purse_below_zero_shows_zero_and_gains_count_up_from_below_it() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out CounterSample.Parts sample, tips: -40);
            Assert.Equal("0", sample.JarCounter.ValueLabel!.Text);
            sample.Jar.Add(50);
            game.Run(2f);
            // The true amount is -40 + 50 = 10; counting from the displayed 0 would have ended at
            // 50.
            Assert.Equal("10", sample.JarCounter.ValueLabel!.Text);
        });

    /// <summary>
    /// The gains are passed as text because an attribute argument cannot be a BigInteger.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("2", 1)]
    [InlineData("10", 8)]
    [InlineData("1000000000000000000000000000000", 30)]
    public void The_big_twin_counts_in_whole_numbers_however_large_the_gain(string gainText, int icons) =>
        Isolated.Run(() =>
        {
            // The starting amount is far beyond the range of a long, so any narrowing on the way
            // would show.
            BigInteger start = BigInteger.Parse("123456789012345678901234567890", CultureInfo.InvariantCulture);
            BigInteger gain = BigInteger.Parse(gainText, CultureInfo.InvariantCulture);
            using TestWorld game = NewWorld();
            var purse = new Purse<BigInteger> { Amount = start };
            (CurrencyEffector fx, Label label) = Mount(
                "Big counter",
                (effector, text) =>
                    new BigCounter
                    {
                        Purse = purse,
                        Fx = effector,
                        ValueLabel = text,
                    }
            );

            purse.Add(gain);
            Assert.Equal(icons, EffectorFixture.InFlight(fx));
            // A ten-thousandth of the gain is the finest step the count takes.
            BigInteger step = BigInteger.Max(BigInteger.One, gain / CurrencyHUDBase_BigInt.BIG_INTEGER_CALC_FACTOR);
            List<BigInteger> shown = [];
            game.RunUntil(() =>
            {
                shown.Add(BigInteger.Parse(label.Text, CultureInfo.InvariantCulture));
                return shown[^1] == start + gain && EffectorFixture.InFlight(fx) == 0;
            });
            // Each value shown lies a whole number of steps above the start.
            Assert.All(shown, value => Assert.Equal(BigInteger.Zero, (value - start) % step));
            Assert.Equal(shown.Order(), shown);
        });

    /// <summary>
    /// From -40 to 2147483647 the difference is 2147483687, which overflows an int; the opposite
    /// change falls below the int minimum in the same way.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, -40, "0")]
    [InlineData(-40, int.MaxValue, "2147483647")]
    public void A_change_too_large_for_an_int_shows_at_once(int from, int to, string shown) =>
        Isolated.Run(() =>
        {
            using TestWorld game = NewWorld();
            var purse = new Purse<int> { Amount = from };
            (CurrencyEffector fx, Label label) = Mount(
                "Whole counter",
                (effector, text) =>
                    new WholeCounter
                    {
                        Purse = purse,
                        Fx = effector,
                        ValueLabel = text,
                    }
            );
            game.Step();

            purse.Set(to);
            Assert.Equal((shown, 0), (label.Text, EffectorFixture.InFlight(fx)));
            // Two more seconds prove that no count starts afterwards and moves the label.
            game.Run(2f);
            Assert.Equal(shown, label.Text);
        });

    [Fact]
    public void Without_icons_a_gain_counts_up_over_a_quarter_second() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out CounterSample.Parts sample);
            sample.JarCounter.UseAbsorbFx = false;
            sample.Jar.Add(100);
            // At sixty frames a second a quarter second is 15 frames, so the checks at 14 and 16
            // frames stand on either side of the end.
            game.Step(14);
            Assert.InRange(Shown(sample.JarCounter), 80, 99);
            game.Step(2);
            Assert.Equal(100, Shown(sample.JarCounter));
        });

    /// <summary>
    /// Parses the label's text, so a label that holds anything but a plain int fails the test with
    /// an exception.
    /// </summary>
    private static int Shown(TipCounter counter) => int.Parse(counter.ValueLabel!.Text, CultureInfo.InvariantCulture);

    /// <summary>The tip-jar example on a canvas, its jar holding some tips before the counters first show.</summary>
    private static TestWorld Start(out CounterSample.Parts sample, int tips = 0)
    {
        TestWorld game = NewWorld();
        RectObject canvas = Ui.Canvas("Counter");
        sample = CounterSample.BuildParts();
        // The tips go in before the canvas is activated, so they are the starting amount and not a
        // gain to animate.
        sample.Jar.Add(tips);
        canvas.AddChild(sample.Root);
        canvas.SetActive(true);
        game.Step();
        return game;
    }

    /// <summary>A world with the interface's fonts, which every label asks for.</summary>
    private static TestWorld NewWorld()
    {
        var game = new TestWorld();
        InterfaceAssets.Register(game.World.Assets);
        return game;
    }

    /// <summary>
    /// A bare counter on its own canvas: <paramref name="build"/> makes it with the canvas's icons to fly and the
    /// label it counts on.
    /// </summary>
    private static (CurrencyEffector Fx, Label Label) Mount(string name, Func<CurrencyEffector, Label, Component> build)
    {
        RectObject canvas = Ui.Canvas(name);
        CurrencyEffector fx = EffectorFixture.Effector(canvas.Layer("Effects"));
        Label label = canvas.Label();
        label.Rect.Add(build(fx, label));
        // The canvas is activated last, when the counter already has its purse, effector and
        // label.
        canvas.SetActive(true);
        return (fx, label);
    }

    /// <summary>A purse that can be set to any amount at once, as no real one is changed.</summary>
    private sealed class Purse<T>
        where T : struct, INumber<T>
    {
        /// <summary>
        /// Assigning this directly raises no event, which suits a starting amount; Set and Add are
        /// what notify a counter.
        /// </summary>
        public T Amount { get; set; }
        public event Action<T>? Changed;

        public void Set(T amount)
        {
            // The amount is stored before the event is raised, so a counter that reads the purse
            // from its callback gets the new value.
            Amount = amount;
            Changed?.Invoke(Amount);
        }

        public void Add(T amount) => Set(Amount + amount);
    }

    /// <summary>
    /// The least an int counter needs: it subscribes to the purse and reads its amount, while the
    /// empty overrides leave the counting under test to the base class.
    /// </summary>
    private sealed class WholeCounter : CurrencyHUDBase
    {
        public required Purse<int> Purse { get; init; }

        protected override void _OnDestroy() { }

        protected override void _OnStart() { }

        protected override void _OnAbsorbParticle() { }

        protected override void PlayHaptic() { }

        protected override void RegistEvent(Action<int> callback) => Purse.Changed += callback;

        /// <summary>
        /// Takes away the same delegate that RegistEvent added; a different one would leave the
        /// subscription in place.
        /// </summary>
        protected override void UnregistEvent(Action<int> callback) => Purse.Changed -= callback;

        protected override void _ApplyValue_ForUI(int shown) { }

        protected override int GetCurrencyValue_FromUserData() => Purse.Amount;
    }

    /// <summary>
    /// The same minimal counter over BigInteger, so that the big base class is tested without any
    /// game data.
    /// </summary>
    private sealed class BigCounter : CurrencyHUDBase_BigInt
    {
        public required Purse<BigInteger> Purse { get; init; }

        protected override void _OnDestroy() { }

        protected override void _OnStart() { }

        protected override void _OnAbsorbParticle() { }

        protected override void PlayHaptic() { }

        protected override void RegistEvent(Action<BigInteger> callback) => Purse.Changed += callback;

        protected override void UnregistEvent(Action<BigInteger> callback) => Purse.Changed -= callback;

        protected override void _ApplyValue_ForUI(BigInteger shown) { }

        protected override BigInteger GetCurrencyValue_FromUserData() => Purse.Amount;
    }
}
