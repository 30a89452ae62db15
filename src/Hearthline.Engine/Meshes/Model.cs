using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Hearthline.Engine;

/// <summary>A recipe for one rigid piece. It is built on first use and its mesh is shared from then on.</summary>
/// <example><code>
/// public static readonly Model Crate = new(s => s.Box(1, 1, 1, Palette.Wood).On(0, 0, 0));
/// public static readonly Func&lt;int, Model&gt; Oven = Model.Family&lt;int&gt;((s, grade) => { ... });
/// room.AddModel(Oven(2), new Vector3(4, 0, 1), yaw: 90);
/// </code></example>
public sealed class Model(Action<Shape> build, [CallerMemberName] string name = "")
{
    private readonly Lazy<Mesh> _mesh = new(() =>
    {
        var root = new Shape();
        build(root);
        return root.ToMesh();
    });

    public string Name => name;
    public Mesh Mesh => _mesh.Value;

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
