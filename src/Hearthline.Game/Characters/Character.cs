namespace Hearthline;

/// <summary>Base of every avatar that walks the floor and carries a stack: the player and the hired workers.</summary>
public abstract class Character : Component
{
    private Animator? _animator;

    public NavAgent thisAgent { get; set; } = null!;

    public SceneObject thisTransform => Owner;

    public SceneObject ThisTransform => Owner;

    /// <summary>The model's animator: on the character's own object or, failing that, the first one below it.</summary>
    public Animator? ThisAnimator => _animator ??= Owner.GetInChildren<Animator>();

    /// <summary>The visible model, which a vehicle lifts.</summary>
    public SceneObject? ModelTransform { get; init; }

    /// <summary>The carried items, bottom first.</summary>
    public List<Item> getItems { get; } = new(50);

    public List<Item> GetItems => getItems;

    public virtual void ChangeSkin(int skinIndex, bool isPlayDoorOpenFx) { }

    public virtual void ChangeSkin(int skinIndex) { }
}
