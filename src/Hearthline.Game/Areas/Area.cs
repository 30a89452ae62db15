using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// Base of every floor zone. A pay zone keeps what is still to pay, by item; a map holding only Money = 0 means
/// nothing is left.
/// </summary>
public abstract class Area : Component
{
    private const float OutlinePulse = 1.2f;
    private const float OutlinePulseSeconds = 0.5f;

    /// <summary>The zone's visual root: plate, price and gauge. Units fly to it; it swells while the zone is claimed.</summary>
    public SceneObject? visual
    {
        get => _visual;
        init => _visual = value;
    }

    private SceneObject? _visual;

    /// <summary>An outline that pulses while the zone shows.</summary>
    public SceneObject? outline { get; init; }

    /// <summary>The visual root, or the zone's own object; hiding it hides the zone while its checks go on running.</summary>
    public SceneObject areaObject => visual ?? Owner;

    public SceneObject thisTransform => areaObject;

    /// <summary>The full money price, which the zone's gauge measures against.</summary>
    public float maxCreateCost { get; set; }

    /// <summary>What is still to pay, by item.</summary>
    public Dictionary<ItemType, int> curCost { get; protected set; } = [];

    /// <summary>Whether nothing is left to pay; asked of every zone on the floor, frame after frame.</summary>
    public bool IsPaid => curCost.NoneLeft();

    /// <summary>
    /// The zone holds a price map other than the empty one it was made with: a restore or a pricing already set it,
    /// so pricing it again would forget what was paid.
    /// </summary>
    protected bool HasSavedPrice => curCost.Count > 0;

    private Vector3 _outlineScale = Vector3.One;

    /// <summary>For a zone whose plate is built after the zone: a shared facility plate.</summary>
    protected void SetVisual(SceneObject look) => _visual = look;

    /// <summary>Adopts a saved remaining cost, lowered to the table's price; a paid map completes the zone.</summary>
    public virtual void SetPrice(Dictionary<ItemType, int> saved) => curCost = saved;

    /// <summary>Back to the full price of what the zone sells.</summary>
    public virtual void InitPrice() { }

    protected override void OnCreate()
    {
        if (outline is not null)
            _outlineScale = outline.LocalScale;
    }

    protected override void OnEnable()
    {
        if (outline is null)
            return;
        Tween.KillByTarget(outline);
        outline.LocalScale = _outlineScale;
        outline
            .TweenScale(
                new Vector3(_outlineScale.X * OutlinePulse, _outlineScale.Y * OutlinePulse, _outlineScale.Z),
                OutlinePulseSeconds
            )
            .Ease(Ease.OutSine)
            .Yoyo();
    }
}
