namespace Hearthline.Tests.People;

public sealed class QueueSlotsTests
{
    private static readonly Vector3[] BentPath = [new(0, 0, -10), new(0, 0, -4), new(0, 0, 0)];

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, -1.2f)]
    [InlineData(3, -3.6f)]
    // The last segment holds three slots; the fourth starts again from its corner, so nobody stands on it.
    [InlineData(4, -5.2f)]
    [InlineData(5, -6.4f)]
    public void SlotsRunBackFromTheStationSegmentBySegment(int slot, float z)
    {
        (Vector3 point, _) = QueueSlots.Find(BentPath, slot, 1.2f)!.Value;
        Assert.Equal(new Vector3(0, 0, z), point, new VectorComparer(1e-4f));
    }

    [Fact]
    public void ADiagonalSegmentHoldsNoSlotsAndUsesNone()
    {
        Vector3[] path = [new(-4, 0, -8), new(-4, 0, -5), new(0, 0, -1), new(0, 0, 0)];
        Assert.Equal(new Vector3(0, 0, 0), QueueSlots.Find(path, 0, 1.2f)!.Value.Point);
        // Slot 1 does not fit on the last segment (length 1), which uses up no slot, and the diagonal is skipped.
        Assert.Equal(-6.2f, QueueSlots.Find(path, 1, 1.2f)!.Value.Point.Z, 1e-4f);
        Assert.Null(QueueSlots.Find([new(0, 0, 0), new(3, 0, 3)], 0, 1.2f));
    }

    [Fact]
    public void AWalkerHeadsForTheNextCornerUntilItReachesTheSegmentOfItsSlot()
    {
        Vector3 here = new(0, 0, -10);
        Assert.Equal(BentPath[1], QueueSlots.Target(BentPath, 2, 1.2f, passed: 0, here));
        Assert.Equal(new Vector3(0, 0, -2.4f), QueueSlots.Target(BentPath, 2, 1.2f, passed: 1, here));
        Assert.Equal(new Vector3(0, 0, -6.4f), QueueSlots.Target(BentPath, 5, 1.2f, passed: 0, here));
    }

    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
