using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hearthline.Engine;

/// <summary>
/// Compiles every method of some assemblies on threads of its own. Otherwise each method is compiled in the first
/// frame that calls it, and the first build, the first sale or the first popup each stall a frame for milliseconds.
/// Compiling runs none of the code, static constructors included, so nothing of the game leaves the game's thread.
/// Generic code has no one body until its type arguments are known, so the closed generic types that the game's own
/// fields, signatures and local variables name, such as a list of structs or a map keyed by an enum, are compiled too.
/// </summary>
internal sealed class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private const MethodImplAttributes NoBody = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;

    /// <summary>A few cores' worth: the loading screen is short, and the game's own thread needs one to itself.</summary>
    private const int CoresPerThread = 4;
    private const int MostThreads = 4;

    // Listed by the first thread to need them, since listing takes a while too.
    private readonly Lazy<Type[]> _types;
    private readonly Thread[] _threads;
    private readonly long _start = Stopwatch.GetTimestamp();
    private readonly Exception?[] _failures;
    private readonly ConcurrentDictionary<Type, bool> _instantiations = new();
    private int _nextType = -1;
    private int _compiled;
    private volatile bool _isStopping;
    private bool _isReported;

    public CodeWarmUp(IEnumerable<Assembly> assemblies)
        : this(() => assemblies.SelectMany(assembly => assembly.GetTypes())) { }

    internal CodeWarmUp(Func<IEnumerable<Type>> listTypes)
    {
        _types = new(() => [.. listTypes()]);
        _threads = new Thread[Math.Clamp(Environment.ProcessorCount / CoresPerThread, 1, MostThreads)];
        _failures = new Exception?[_threads.Length];
        for (int i = 0; i < _threads.Length; i++)
        {
            int index = i;
            // Its own threads, so as not to hold up the pool's work, such as writing the save.
            _threads[i] = new Thread(() => CompileTypes(index))
            {
                IsBackground = true,
                Name = "Code warm-up",
                Priority = ThreadPriority.BelowNormal,
            };
        }
        Array.ForEach(_threads, thread => thread.Start());
    }

    internal int Compiled => _compiled;

    /// <summary>Waits for every method to be compiled.</summary>
    internal void Finish() => Array.ForEach(_threads, thread => thread.Join());

    /// <summary>Logs once, on the game's thread, how the warm-up went once it has ended.</summary>
    public void ReportIfDone()
    {
        if (_isReported || !Array.TrueForAll(_threads, thread => thread.Join(millisecondsTimeout: 0)))
            return;
        _isReported = true;
        if (Array.Find(_failures, failure => failure is not null) is { } failure)
            Log.Error($"Compiling the game's code ahead of use stopped after {_compiled} methods.", failure);
        else
        {
            TimeSpan took = Stopwatch.GetElapsedTime(_start);
            Log.Info(
                FormattableString.Invariant($"Compiled {_compiled} methods ahead of use in {took.TotalSeconds:0.00} s.")
            );
        }
    }

    /// <summary>Ends the warm-up, so that nothing holds the game's code once its world is gone.</summary>
    public void Stop()
    {
        _isStopping = true;
        Finish();
    }

    private void CompileTypes(int thread)
    {
        try
        {
            Type[] types = _types.Value;
            for (int next; !_isStopping && (next = Interlocked.Increment(ref _nextType)) < types.Length; )
            {
                Type type = types[next];
                if (type.ContainsGenericParameters)
                    continue;
                CompileMembers(type, discovers: true);
            }
        }
        catch (Exception exception)
        {
            _failures[thread] = exception;
        }
    }

    private void CompileMembers(Type type, bool discovers)
    {
        if (discovers)
        {
            Discover(type.BaseType);
            foreach (FieldInfo field in type.GetFields(Declared))
                Discover(field.FieldType);
        }
        foreach (MethodBase method in type.GetMethods(Declared))
            Compile(method, discovers);
        foreach (MethodBase constructor in type.GetConstructors(Declared))
            Compile(constructor, discovers);
    }

    /// <summary>Compiles a closed generic type, and those in its type arguments, the first time that one is named.</summary>
    private void Discover(Type? type)
    {
        while (type is { HasElementType: true })
            type = type.GetElementType();
        if (type is not { IsConstructedGenericType: true } || type.ContainsGenericParameters)
            return;
        if (!_instantiations.TryAdd(type, true))
            return;
        foreach (Type argument in type.GenericTypeArguments)
            Discover(argument);
        // Only the game's own code leads on to more types: the library's generic code would lead on without end.
        CompileMembers(type, discovers: false);
    }

    private void Compile(MethodBase method, bool discovers)
    {
        if (discovers)
        {
            if (method is MethodInfo { ReturnType: var returned })
                Discover(returned);
            foreach (ParameterInfo parameter in method.GetParameters())
                Discover(parameter.ParameterType);
            if (method.ContainsGenericParameters)
                return;
            foreach (LocalVariableInfo local in method.GetMethodBody()?.LocalVariables ?? [])
                Discover(local.LocalType);
        }

        // Abstract and generic methods have no one body to compile; native and runtime ones none at all.
        if (
            method.IsAbstract
            || method.ContainsGenericParameters
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & NoBody) != 0
        )
            return;
        Type? owner = method.DeclaringType;
        if (owner is { IsConstructedGenericType: true })
            RuntimeHelpers.PrepareMethod(
                method.MethodHandle,
                Array.ConvertAll(owner.GenericTypeArguments, argument => argument.TypeHandle)
            );
        else
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        Interlocked.Increment(ref _compiled);
    }
}
