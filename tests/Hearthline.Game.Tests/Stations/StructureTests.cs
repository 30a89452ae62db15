namespace Hearthline.Tests.Stations;

/// <summary>The showpieces that star levels reveal.</summary>
public sealed class StructureTests
{
    [Fact]
    public void ARestoreShowsEveryShowpieceUpToTheLevelsAndARewardRaisesOneToItsPlace() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            SceneObject[] pieces = [.. Enumerable.Range(0, 3).Select(i => Hidden(world, $"Piece{i}", i))];
            var structures = world.Spawn("Structures").Add(new StructuralController { structures = pieces });

            structures.Open(1, isLoadReward: true);
            Assert.Equal([true, true, false], pieces.Select(piece => piece.ActiveSelf));
            Assert.Equal(Vector3.One, pieces[1].LocalScale);

            structures.Open(2, isLoadReward: false);
            world.Step();
            // It rises from below the floor and grows in, and stands where it was placed at the end.
            Assert.True(pieces[2].ActiveSelf);
            Assert.True(pieces[2].LocalPosition.Y < 0f);
            Assert.True(pieces[2].LocalScale.X < 1f);
            world.Run(1f);
            Assert.Equal(new Vector3(2f, 0f, 0f), pieces[2].LocalPosition);
            Assert.Equal(Vector3.One, pieces[2].LocalScale);

            // An index without a showpiece does nothing.
            structures.Open(7, isLoadReward: false);
        });

    private static SceneObject Hidden(TestWorld world, string name, int index)
    {
        SceneObject piece = world.Spawn(name, new Vector3(index, 0f, 0f));
        piece.SetActive(false);
        return piece;
    }
}
