namespace Dave.Engine;

/// <summary>Keeps objects that are costly to make, to hand them out again. Its owner must return each only once.</summary>
public sealed class ObjectPool<T>(Func<T> create, int capacity = 10)
{
    private readonly Stack<T> idle = new(capacity);

    public Action<T>? OnGet { get; init; }

    public Action<T>? OnRelease { get; init; }

    /// <summary>Disposes of an object that the pool will not keep.</summary>
    public Action<T>? OnDiscard { get; init; }

    public int MostIdle { get; init; } = int.MaxValue;

    public int IdleCount => idle.Count;

    public T Get()
    {
        var item = idle.Count > 0 ? idle.Pop() : create();
        OnGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        OnRelease?.Invoke(item);
        if (idle.Count < MostIdle)
            idle.Push(item);
        else
            OnDiscard?.Invoke(item);
    }

    /// <summary>Discards the idle objects.</summary>
    public void Clear()
    {
        while (idle.Count > 0)
        {
            var item = idle.Pop();
            OnDiscard?.Invoke(item);
        }
    }
}
