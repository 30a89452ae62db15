using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Hearthline.Playtest;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies, so every static starts as it would in a new process.
/// What the code captured and what it returns are copied across; objects of other libraries are shared.
/// </summary>
public static class Isolation
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>An unloaded copy is gone after a few collections; one still there by then is held by something.</summary>
    private const int CollectionsToUnload = 10;

    /// <summary>The copies that finished runs unloaded, by their number, until they are seen to be gone.</summary>
    private static readonly List<(int Number, WeakReference Copy)> Unloading = [];

    /// <summary>How many copies of the game runs have made so far; a copy's number is the count before it.</summary>
    public static int CopiesMade { get; private set; }

    public static void Run(Action code) => Invoke(code);

    public static T Run<T>(Func<T> code) => (T)Invoke(code)!;

    private static object? Invoke(Delegate code)
    {
        AssemblyLoadContext home = AssemblyLoadContext.GetLoadContext(typeof(Isolation).Assembly)!;
        var fresh = new FreshContext();
        try
        {
            MethodBase method = Translate(code.Method.DeclaringType!, fresh)
                .Module.ResolveMethod(code.Method.MetadataToken)!;
            object? result = method.Invoke(
                Copy(code.Target, fresh),
                BindingFlags.DoNotWrapExceptions,
                null,
                null,
                null
            );
            return Copy(result, home);
        }
        finally
        {
            fresh.Unload();
            ForgetTypes();
            lock (Unloading)
                Unloading.Add((CopiesMade++, new WeakReference(fresh, trackResurrection: true)));
        }
    }

    /// <summary>
    /// How many of the copies of the game made since <paramref name="firstCopy"/> (a <see cref="CopiesMade"/> taken
    /// before) their finished runs left behind: each holds tens of megabytes, so a long run of launches that keeps them
    /// runs out of memory. Collects the garbage until those copies are gone or it gives up. Copies of other runs in the
    /// process are not counted: whatever holds them is no fault of the runs being asked about.
    /// </summary>
    public static int HeldCopies(int firstCopy)
    {
        lock (Unloading)
        {
            bool IsAsked((int Number, WeakReference Copy) copy) => copy.Number >= firstCopy && copy.Copy.IsAlive;
            for (int i = 0; i < CollectionsToUnload && Unloading.Exists(IsAsked); i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            Unloading.RemoveAll(copy => !copy.Copy.IsAlive);
            return Unloading.Count(IsAsked);
        }
    }

    /// <summary>
    /// The serialiser keeps what it learnt of each type in caches shared by every launch, and those would hold each
    /// launch's copy of the game, tens of megabytes, for the rest of the run. Its own hook for reloaded code empties them.
    /// </summary>
    private static void ForgetTypes() =>
        typeof(System.Text.Json.JsonSerializerOptions)
            .Assembly.GetType("System.Text.Json.JsonSerializerOptionsUpdateHandler")
            ?.GetMethod("ClearCache", BindingFlags.Public | BindingFlags.Static)
            ?.Invoke(null, [null]);

    private static Type Translate(Type type, AssemblyLoadContext context) =>
        Type.GetType(type.AssemblyQualifiedName!, context.LoadFromAssemblyName, null, throwOnError: true)!;

    /// <summary>Rebuilds plain data (no cycles) out of the types of another context.</summary>
    private static object? Copy(object? value, AssemblyLoadContext context)
    {
        // A closure caches the delegates of its inner lambdas; the copy makes its own.
        if (value is null or Delegate)
            return null;

        Type type = Translate(value.GetType(), context);
        if (type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);
        if (value is Array items)
        {
            var copies = Array.CreateInstanceFromArrayType(type, items.Length);
            for (int i = 0; i < items.Length; i++)
                copies.SetValue(Copy(items.GetValue(i), context), i);
            return copies;
        }

        object copy = RuntimeHelpers.GetUninitializedObject(type);
        for (
            Type? from = value.GetType(), to = type;
            from is not null && to is not null;
            from = from.BaseType, to = to.BaseType
        )
        {
            foreach (FieldInfo field in from.GetFields(OwnFields))
                to.GetField(field.Name, OwnFields)!.SetValue(copy, Copy(field.GetValue(value), context));
        }
        return copy;
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName assembly) =>
            assembly.Name is { } name && name.StartsWith(nameof(Hearthline), StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name}.dll"))
                : null;
    }
}
