/*
 * Checks that LabeledArrayAttribute takes its labels from an enum type or from a plain list of
 * strings.
 */
namespace Hearthline.Tests.Util;

public sealed class InspectorMarkTests
{
    private enum Shelf
    {
        /// <summary>
        /// Declared out of value order: sorting by value would give Bottom, Middle, Top.
        /// </summary>
        Top = 2,
        Bottom = 0,
        Middle = 1,
    }

    [Fact]
    public void ArrayLabelsFollowTheEnumerationsOrderOfDeclarationNotItsValues()
    {
        Assert.Equal(["Top", "Bottom", "Middle"], new LabeledArrayAttribute(typeof(Shelf)).names);
        Assert.Equal(["a", "b"], new LabeledArrayAttribute(["a", "b"]).names);
    }
}
