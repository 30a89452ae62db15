/*
 * Gives every text-fitting label in the row one common squeeze factor, then leaves sizing and
 * placing to the base class.
 */
namespace Hearthline.Engine;

/// <summary>Children from left to right. When they are too wide, the labels that fit their text give way.</summary>
public sealed class RowLayout() : StackLayout(Horizontal)
{
    protected override void Arrange(List<RectObject> members)
    {
        float forText = Room.X - Gaps(members.Count);
        float wanted = 0f;
        foreach (RectObject member in members)
        {
            if (FittedLabel(member) is { } label)
            {
                wanted += label.FittedWidth;
            }
            else if (member.Flex <= 0f)
            {
                member.UpdateLayout();
                forText -= member.Width;
            }
        }

        // With 300 of room, one gap of 10 and an icon of 90, labels wanting 400 share 200 and get
        // 0.5. A row that fits its width grows instead, so they keep 1.
        float squeeze = FitWidth || wanted <= 0f ? 1f : Scalar.Clamp01(forText / wanted);
        foreach (RectObject member in members)
            FittedLabel(member)?.Squeeze = squeeze;
        base.Arrange(members);
    }

    private static Label? FittedLabel(RectObject member) =>
        member.Get<Label>() is { FitWidth: true } label ? label : null;
}
