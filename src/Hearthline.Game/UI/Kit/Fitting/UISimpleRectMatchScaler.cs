/*
 * Sets the owner's uniform scale once, on start, from its own size and its parent's; later size
 * changes are not followed. If there is no parent, or either object is not a RectObject, it logs
 * an error and leaves the scale alone.
 */
namespace Quorvel.UI;

/// <summary>Scales a rectangle once, so that it fits its parent's.</summary>
public sealed class UISimpleRectMatchScaler : Component
{
    public enum EMatchMode
    {
        Width,
        Height,

        /// <summary>Whichever overflows the parent by more.</summary>
        Expand,
    }

    public EMatchMode MatchMode { get; init; } = EMatchMode.Expand;

    protected override void OnStart()
    {
        if (Owner.Parent is null)
            Fail("부모를 찾을 수 없습니다.");
        else if (Owner.Parent is not RectObject parent)
            Fail("부모가 RectTransform 을 가지고 있지 않습니다.");
        else if (Owner is not RectObject own)
            Fail("이 오브젝트가 RectTransform 을 가지고 있지 않습니다.");
        else
            own.LocalScale = new Vector3(Scale(own.Size, parent.Size));
    }

    private float Scale(Vector2 own, Vector2 parent)
    {
        // An own size of 200 by 100 in a parent of 100 by 80 overflows by 100 and 20, so Expand
        // goes by width and scales by 0.5. A tie also goes by width.
        Vector2 overflow = own - parent;
        bool byHeight = MatchMode == EMatchMode.Height || (MatchMode == EMatchMode.Expand && overflow.X < overflow.Y);
        return byHeight ? parent.Y / own.Y : parent.X / own.X;
    }

    private void Fail(string reason) => Log.Error($"[UISimpleRectMatchScaler.Start] {reason} name: {Owner.Name}");
}
