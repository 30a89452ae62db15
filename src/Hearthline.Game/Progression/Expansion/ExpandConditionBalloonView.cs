using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The balloon over an expansion zone: "New store" on top, and below it what the zone still needs, over a padlock,
/// or, once it is met, an open padlock and "Expand". One balloon serves every expansion zone.
/// </summary>
public class ExpandConditionBalloonView : Component
{
    public static readonly Color LOCK_COLOR = Color.Hex(0x969696);
    public static readonly Color UNLOCK_COLOR = Color.Hex(0x00B619);

    /// <summary>How far over the target the balloon first stands.</summary>
    private const float RiseOnOpen = 0.5f;

    /// <summary>The pictures of its faces, by id.</summary>
    public required SpriteStorage _storage { get; init; }

    /// <summary>The band on top, grey while locked and green once open.</summary>
    public required Image _topCircle { get; init; }

    /// <summary>The upper part, tinted as the band.</summary>
    public required Image _upper { get; init; }

    public required Image _lockImage { get; init; }
    public required Image _conditionImage { get; init; }
    public required Label _topText { get; init; }
    public required Label _conditionText { get; init; }

    /// <summary>The condition's backing, shown only while locked.</summary>
    public required SceneObject GO_ConditionBackGround { get; init; }

    /// <summary>The condition's picture and text, laid out per face.</summary>
    public required SceneObject _conditionTransform { get; init; }

    public required FollowTarget _followTarget { get; init; }

    /// <summary>Where the condition's group stands, and how large, while locked: in the middle, large.</summary>
    public (Vector3 Position, Vector3 Scale) ConditionLockPose { get; init; } = (Vector3.Zero, Vector3.One);

    /// <summary>...and once open: beside the word, small.</summary>
    public (Vector3 Position, Vector3 Scale) ConditionUnlockPose { get; init; } = (Vector3.Zero, Vector3.One);

    public SceneObject ThisTransform => Owner;

    private bool _isInit;

    public void Open(bool isLock, SceneObject target, int stageId, Zone zone)
    {
        Init(target.Position);
        Refresh(isLock, stageId, zone);
        _followTarget.ChangeTargetTransform(target);
        Owner.SetActive(true);
    }

    public void Close()
    {
        if (!IsDestroyed)
            Owner.SetActive(false);
    }

    private void Init(Vector3 position)
    {
        if (_isInit)
            return;
        _isInit = true;
        Owner.Position = position + Vector3.Up * RiseOnOpen;
        _topText.Localize(LocaleKey.NEW_STORE);
    }

    private void Refresh(bool isLock, int stageId, Zone zone)
    {
        if (isLock)
        {
            _conditionText.Localize(
                ExpandConditionManager.GetConditionLocaleKey(stageId, zone),
                ExpandConditionManager.GetConditionCount(stageId, zone)
            );
            _conditionImage.Sprite = _storage.Get(ExpandConditionManager.GetTypeSpriteId(stageId, zone));
            GO_ConditionBackGround.SetActive(true);
            (_conditionTransform.LocalPosition, _conditionTransform.LocalScale) = ConditionLockPose;
            _topCircle.Color = LOCK_COLOR;
            _upper.Color = LOCK_COLOR;
            _lockImage.Sprite = _storage.Get(SpriteId.Lock);
            return;
        }
        _conditionImage.Sprite = _storage.Get(SpriteId.Stage1Logo);
        _conditionText.Localize(LocaleKey.EXPAND);
        GO_ConditionBackGround.SetActive(false);
        (_conditionTransform.LocalPosition, _conditionTransform.LocalScale) = ConditionUnlockPose;
        _topCircle.Color = UNLOCK_COLOR;
        _upper.Color = UNLOCK_COLOR;
        _lockImage.Sprite = _storage.Get(SpriteId.Unlock);
    }
}
