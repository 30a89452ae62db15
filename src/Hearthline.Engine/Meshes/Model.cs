using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Hearthline.Engine;

/// <summary>A recipe for one rigid piece. It is built on first use and its mesh is shared while anything uses it.</summary>
/// <example><code>
/// public static readonly Model Crate = new(s => s.Box(1, 1, 1, Palette.Wood).On(0, 0, 0));
/// public static readonly Func&lt;int, Model&gt; Oven = Model.Family&lt;int&gt;((s, grade) => { ... });
/// room.AddModel(Oven(2), new Vector3(4, 0, 1), yaw: 90);
/// </code></example>
public sealed class Model(Action<Shape> build, [CallerMemberName] string name = "")
{
    /// <summary>Every model whose mesh has been built, so that a release of memory can let the unused meshes go.</summary>
    private static readonly List<Model> Built = [];

    private readonly Lock _gate = new();
    private Mesh? _held;
    private WeakReference<Mesh>? _loose;

    public string Name => name;

    public Mesh Mesh
    {
        get
        {
            Mesh mesh;
            bool isFirst;
            lock (_gate)
            {
                if (_held is not null)
                    return _held;
                if (_loose?.TryGetTarget(out Mesh? kept) == true)
                    return _held = kept;
                isFirst = _loose is null;
                var root = new Shape();
                build(root);
                _held = mesh = root.ToMesh();
                _loose = new WeakReference<Mesh>(mesh);
            }
            // Outside the model's lock: a release takes the list's lock first, then each model's.
            if (isFirst)
            {
                lock (Built)
                    Built.Add(this);
            }
            return mesh;
        }
    }

    /// <summary>
    /// Holds every built mesh only as long as something else does, until <see cref="KeepLiveMeshes"/>. Models are
    /// static, so without this each restaurant's stations, walls and outfits would stay in memory for the rest of the
    /// run; a mesh that is wanted again after it went is built again, as it was the first time.
    /// </summary>
    internal static void LetUnusedMeshesGo() => ForEachBuilt(model => model._held = null);

    /// <summary>Holds again each mesh that is still in use, and forgets the ones that went.</summary>
    internal static void KeepLiveMeshes() => ForEachBuilt(model => model._loose!.TryGetTarget(out model._held));

    private static void ForEachBuilt(Action<Model> change)
    {
        lock (Built)
        {
            foreach (Model model in Built)
            {
                lock (model._gate)
                    change(model);
            }
        }
    }

    public static implicit operator Mesh(Model model) => model.Mesh;

    /// <summary>A recipe with a parameter (a grade, a colour, a tuple): equal values share one model.</summary>
    public static Func<TKey, Model> Family<TKey>(Action<Shape, TKey> build, [CallerMemberName] string name = "")
        where TKey : notnull
    {
        ConcurrentDictionary<TKey, Model> members = [];
        // The factory runs only for a new key: a model made up front on every call would cost each lookup its garbage.
        return key =>
            members.GetOrAdd(
                key,
                static (key, recipe) => new Model(shape => recipe.build(shape, key), recipe.name),
                (build, name)
            );
    }
}
