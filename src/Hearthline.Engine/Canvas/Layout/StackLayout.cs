/*
 * Lays members out along one axis, held as a Vector2 index so that rows and columns share the
 * code. Arrange settles sizes before places: stretched breadth, each member's own layout, flexed
 * length, then the group's own fitted size. Only then are members put one after another from the
 * aligned start.
 */
namespace Hearthline.Engine;

/// <summary>Children one after another along an axis, sized by their <see cref="RectObject.Flex"/> and <see cref="RectObject.Stretch"/>.</summary>
public abstract class StackLayout : LayoutGroup
{
    private protected const int Horizontal = 0;
    private protected const int Vertical = 1;

    private readonly int _along;
    private readonly int _across;

    private protected StackLayout(int axis) => (_along, _across) = (axis, 1 - axis);

    protected override void Arrange(List<RectObject> members)
    {
        if (!Fits(_across))
            StretchMembers(members);
        foreach (RectObject member in members)
            member.UpdateLayout();
        if (!Fits(_along))
            ShareSpareLength(members);

        Vector2 content = Extent(members);
        FitTo(content);
        // Repeated because FitTo may just have changed the breadth. When the group fits its
        // breadth this is the first stretch, as the room was unknown until the largest member set
        // it.
        StretchMembers(members);

        float next = Aligned(content)[_along];
        foreach (RectObject member in members)
        {
            Put(member, Aligned(member.Size).WithElement(_along, next));
            next += member.Size[_along] + Spacing;
        }
    }

    private bool Fits(int axis) => axis == Horizontal ? FitWidth : FitHeight;

    private void StretchMembers(List<RectObject> members)
    {
        foreach (RectObject member in members)
        {
            if (member.Stretch)
                member.Size = member.Size.WithElement(_across, Room[_across]);
        }
    }

    /// <summary>
    /// With 300 of room, two gaps of 10 and a fixed member of 80, flexes of 1 and 3 split 200 into
    /// 50 and 150. If the others already overflow, flexed members get 0.
    /// </summary>
    private void ShareSpareLength(List<RectObject> members)
    {
        float spare = Room[_along] - Gaps(members.Count);
        float shares = 0f;
        foreach (RectObject member in members)
        {
            shares += member.Flex;
            spare -= member.Flex > 0f ? 0f : member.Size[_along];
        }
        foreach (RectObject member in members)
        {
            if (member.Flex <= 0f)
                continue;
            member.Size = member.Size.WithElement(_along, Math.Max(0f, spare) * member.Flex / shares);
            member.UpdateLayout();
        }
    }

    private Vector2 Extent(List<RectObject> members)
    {
        Vector2 extent = Vector2.Zero.WithElement(_along, Gaps(members.Count));
        foreach (RectObject member in members)
        {
            extent[_along] += member.Size[_along];
            extent[_across] = Math.Max(extent[_across], member.Size[_across]);
        }
        return extent;
    }
}
