namespace Quorvel.Util;

/// <summary>A pool, as seen by an object that does not know the pool's element type.</summary>
public interface IPoolBase
{
    bool Contains(object? item);
    void Return(object? item);
    void Terminate(object? item);
}

/// <summary>A pooled object that wants to hear what its pool does with it.</summary>
public interface IPoolObject
{
    IPoolBase? OwnPool { get; set; }

    void OnGenerate();
    void OnGet();
    void OnReturn();
    void OnTerminate();
}
