namespace Hearthline.Tests;

/// <summary>
/// A full restaurant standing idle: 2,000 objects, a tenth of them with an update, 200 routines waiting as station
/// loops do, and 200 tweens running. Such a frame must not feed the collector, or the game stutters every few seconds.
/// </summary>
internal sealed class IdleShop
{
    public const int Objects = 2_000;
    public const int Routines = 200;
    public const int Tweens = 200;

    private const int RowLength = 100;

    private static readonly Model Crate = new(shape => shape.Box(0.8f, 0.8f, 0.8f, Color.Hex(0xE0A060)).On(0, 0, 0));

    public IdleShop(SceneObject parent)
    {
        var rows = new SceneObject[Objects / RowLength];
        for (int i = 0; i < Objects; i++)
        {
            SceneObject row = rows[i / RowLength] ??= parent.AddChild($"Row {i / RowLength}");
            SceneObject crate = row.AddModel(Crate, new Vector3(i % RowLength - RowLength / 2, 0, i / RowLength * 2));
            if (i % 10 == 0)
                crate.Add(new Turner());
        }
        Lamps = [.. Enumerable.Range(0, Routines).Select(i => rows[i % rows.Length].Add(new Lamp(i % 3)))];
        for (int i = 0; i < Tweens; i++)
            rows[i % rows.Length].Children[i / rows.Length].TweenLocalPosition(Axis.Y, 1f, 0.5f + i * 0.01f).Yoyo();
    }

    public Lamp[] Lamps { get; }

    /// <summary>Something with an update of its own, as stations and characters have.</summary>
    private sealed class Turner : Component
    {
        protected override void OnUpdate() => Owner.LocalEuler = Owner.LocalEuler.WithY(Owner.LocalEuler.Y + 1f);
    }

    /// <summary>One of the kinds of wait that station loops sit in: a blink, a long timer, a condition.</summary>
    public sealed class Lamp(int kind) : Component
    {
        private static readonly Wait Blink = Wait.Seconds(0.25f);
        private static readonly Wait Delivery = Wait.Seconds(3600f);

        private bool _isDelivered;

        public bool IsBlinker => kind == 0;
        public int Blinks { get; private set; }

        protected override void OnEnable() =>
            StartRoutine(
                nameof(Lamp),
                kind switch
                {
                    0 => Blinking(),
                    1 => Waiting(Delivery),
                    _ => Waiting(Wait.Until(() => _isDelivered)),
                }
            );

        private IEnumerator<Wait> Blinking()
        {
            while (true)
            {
                Blinks++;
                yield return Blink;
                yield return Wait.Frame;
            }
        }

        private IEnumerator<Wait> Waiting(Wait wait)
        {
            yield return wait;
            _isDelivered = true;
        }
    }
}
