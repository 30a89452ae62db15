namespace Hearthline;

/// <summary>
/// Every carried, stacked, sold or thrown-away object: food, cups, packages, bills. It flies between holders along
/// an arc of its own, driven every frame, and calls back one frame after it has arrived.
/// </summary>
public class Item : Component
{
    public delegate void Del();

    public ItemType itemType { get; init; } = ItemType.Unknown;
    public float itemSizeX { get; init; } = 0.4f;
    public float itemSizeY { get; init; } = 0.45f;
    public float itemSizeZ { get; init; } = 0.4f;
    public float itemPositionOffsetY { get; init; }
    public float itemPositionOffsetZ { get; init; }

    public SceneObject thisTransform => Owner;

    /// <summary>
    /// A landing callback that gives the item back to the pool. Made once per item: bills and trash fly home by the
    /// hundred, and a new closure for each flight was most of what a busy shop allocated.
    /// </summary>
    public Del GiveBack => _giveBack ??= () => Flight.Pool.Give(this);

    public bool isParabola { get; protected set; }
    public bool isLocalParabola { get; protected set; }

    private Vector3 _startPosition;
    private Vector3 _targetPosition;
    private float _parabolaProgress;
    private float _parabolaTimer;
    private float _tempArcHeight;
    private Del? _callback;
    private Del? _giveBack;

    /// <summary>Flies in world space along an arc whose apex rises height times the distance; then calls back once.</summary>
    /// <remarks>A request while a flight runs is dropped, and its callback never runs.</remarks>
    public void Parabola(Vector3 targetPos, float timer, float height, Del? callback)
    {
        if (Begin(Owner.Position, targetPos, timer, height, callback))
            isParabola = true;
    }

    /// <summary>The same flight in the parent's space, so that it follows a moving parent.</summary>
    public void ParabolaLocal(Vector3 targetPos, float timer, float height, Del? callback)
    {
        if (Begin(Owner.LocalPosition, targetPos, timer, height, callback))
            isLocalParabola = true;
    }

    protected override void OnUpdate()
    {
        if (!isParabola && !isLocalParabola)
            return;

        if (_parabolaProgress < 1f)
        {
            // A zero duration lands in the first frame.
            float p = _parabolaTimer > 0f ? MathF.Min(_parabolaProgress + Time.Delta / _parabolaTimer, 1f) : 1f;
            _parabolaProgress = p;
            Vector3 at = _targetPosition;
            if (p < 1f)
            {
                at = Vector3.Lerp(_startPosition, _targetPosition, p);
                at.Y += (1f - 4f * (p - 0.5f) * (p - 0.5f)) * _tempArcHeight;
            }
            if (isParabola)
                Owner.Position = at;
            else
                Owner.LocalPosition = at;
            return;
        }

        // Cleared first, so that the callback may start the next flight of the same item.
        isParabola = isLocalParabola = false;
        Del? callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    /// <summary>An item returned in mid-flight never calls back.</summary>
    protected override void OnDisable()
    {
        isParabola = isLocalParabola = false;
        _callback = null;
    }

    private bool Begin(Vector3 start, Vector3 target, float timer, float height, Del? callback)
    {
        if (isParabola || isLocalParabola)
            return false;
        _startPosition = start;
        _targetPosition = target;
        _parabolaProgress = 0f;
        _parabolaTimer = timer;
        _tempArcHeight = Vector3.Distance(start, target) * height;
        _callback = callback;
        return true;
    }
}

/// <summary>A carried package, with four places for what is packed into it.</summary>
public class PackageItem : Item
{
    public const int PACKAGING_MAX_STEP = 4;

    /// <summary>The named places of a package, in the order the packer fills them.</summary>
    public enum EPosInPacakge
    {
        First,
        Second,
        Third,
        Fourth,
    }

    private const string AppearTrigger = "IsAppear";
    private const string CompleteTrigger = "IsComplete";

    public Item?[] items { get; } = new Item?[PACKAGING_MAX_STEP];
    public SceneObject?[] tempItems { get; } = new SceneObject?[PACKAGING_MAX_STEP];

    /// <summary>The parent whose children are the places of packed items, First to Fourth.</summary>
    public SceneObject? posRoot { get; init; }

    /// <summary>An open package shows the packed items themselves; a closed one keeps none.</summary>
    public bool IsOpenPackage { get; init; }

    public Animator? animator { get; init; }

    private readonly Dictionary<EPosInPacakge, SceneObject> _posSet = [];
    private int _maxPosLength;
    private int _usedPosCount;

    public void PlayOpenAnimation() => animator?.SetTrigger(AppearTrigger);

    public void PlayCloseAnimation() => animator?.SetTrigger(CompleteTrigger);

    /// <summary>The next place in turn, whatever the asked one; the places go round.</summary>
    public Vector3 GetItemPos(EPosInPacakge posOrder)
    {
        if (!_posSet.TryGetValue((EPosInPacakge)_usedPosCount, out SceneObject? place))
        {
            Log.Error($"{posOrder} 타입에 맞는 포지션이 존재하지 않습니다");
            return Vector3.Zero;
        }
        _usedPosCount = _usedPosCount + 1 >= _maxPosLength ? 0 : _usedPosCount + 1;
        return place.LocalPosition;
    }

    /// <summary>Maps the places to the children of the place root, and puts the placeholders on them.</summary>
    public void SetItemPos()
    {
        if (posRoot is null)
            return;
        _posSet.Clear();
        for (int i = 0; i < PACKAGING_MAX_STEP && i < posRoot.ChildCount; i++)
        {
            _posSet[(EPosInPacakge)i] = posRoot.Children[i];
            if (tempItems[i] is { } placeholder)
                placeholder.Position = posRoot.Children[i].Position;
        }
        _maxPosLength = posRoot.ChildCount;
    }

    protected override void OnEnable() => SetItemPos();

    protected override void OnDisable()
    {
        foreach (SceneObject? placeholder in tempItems)
            placeholder?.SetActive(false);
        base.OnDisable();
    }
}
