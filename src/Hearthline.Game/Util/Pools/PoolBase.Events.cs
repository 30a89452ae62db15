/*
 * Runs the pool's hooks and the optional IPoolObject callbacks as objects are made, lent, shelved
 * and disposed of. Failures while making or disposing are logged and contained. One thrown while
 * lending or returning reaches the pool's caller.
 */
namespace Quorvel.Util;

// The four events of a pooled object's life. Each goes to the pool's hook, then to the object itself.
public abstract partial class PoolBase<T>
{
    /// <summary>
    /// The base constructor's Prepare can call this and OnReturn before a derived constructor's
    /// body runs, so overrides may rely only on field initializers.
    /// </summary>
    protected virtual void OnGenerate(T item) { }

    protected virtual void OnGet(T item) { }

    protected virtual void OnReturn(T item) { }

    protected virtual void OnTerminate(T item) { }

    private T? TryGenerate()
    {
        T? item = null;
        try
        {
            item = _generator(Origin);
            if (item is not null)
            {
                (item as IPoolObject)?.OwnPool = this;
                OnGenerate(item);
                (item as IPoolObject)?.OnGenerate();
            }
            return item;
        }
        catch (Exception exception)
        {
            Log.Error($"A pool of {typeof(T).Name} failed", exception);
            // Non-null means a step after the generator threw, so the half-prepared object is
            // disposed of.
            if (item is not null)
            {
                RaiseTerminate(item);
            }
            return null;
        }
    }

    private void RaiseGet(T item)
    {
        OnGet(item);
        (item as IPoolObject)?.OnGet();
    }

    private void RaiseReturn(T item)
    {
        OnReturn(item);
        (item as IPoolObject)?.OnReturn();
    }

    // A failing step must not keep the later ones from releasing the object.
    private void RaiseTerminate(T item)
    {
        Attempt(OnTerminate, item);
        if (item is IPoolObject member)
        {
            // OwnPool is cleared only afterwards, so the member can still reach its pool here.
            Attempt(_ => member.OnTerminate(), item);
            member.OwnPool = null;
        }
        // Last, because the hooks above need the object intact.
        Attempt(_terminator, item);
    }

    private static void Attempt(Action<T> step, T item)
    {
        try
        {
            step(item);
        }
        catch (Exception exception)
        {
            Log.Error($"A pool of {typeof(T).Name} failed", exception);
        }
    }
}
