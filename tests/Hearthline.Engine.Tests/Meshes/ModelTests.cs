using System.Runtime.CompilerServices;

namespace Hearthline.Tests;

/// <summary>Alone, since any world of another test that releases memory lets go of every model's mesh.</summary>
[CollectionDefinition(nameof(ModelTests), DisableParallelization = true)]
public sealed class ModelTestsCollection;

[Collection(nameof(ModelTests))]
public sealed class ModelTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Releasing_memory_lets_go_only_of_the_meshes_nothing_else_holds(
        bool isHeldAtTheChange,
        int expectedBuilds
    )
    {
        int builds = 0;
        var model = new Model(shape =>
        {
            builds++;
            shape.Box(1, 1, 1, Color.Hex(0x808080));
        });
        var holder = new Mesh?[1];
        WeakReference<Mesh> first = Build(model, isHeldAtTheChange ? holder : null);

        Model.LetUnusedMeshesGo();
        Collect();
        Model.KeepLiveMeshes();
        // From here the model alone holds what was in use at the release, and keeps it.
        holder[0] = null;
        Collect();

        Mesh again = model.Mesh;
        Assert.Equal(expectedBuilds, builds);
        Assert.Equal(isHeldAtTheChange, first.TryGetTarget(out Mesh? kept) && ReferenceEquals(kept, again));
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    // Outside the test's frame, so that no stray local keeps the first mesh alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> Build(Model model, Mesh?[]? holder)
    {
        Mesh mesh = model.Mesh;
        holder?[0] = mesh;
        return new WeakReference<Mesh>(mesh);
    }
}
