namespace Dave.Client;

/// <summary>Hands out copies of a template and takes them back. What it holds belongs to the scene, and goes with it.</summary>
public abstract class ObjectPoolingBase<T>(Func<T> poolingObject)
    where T : IElement
{
    private const int MostIdle = 10_000;

    private readonly HashSet<T> objects = [];
    private ObjectPool<T>? pool;

    public T Get()
    {
        pool ??= Initialize();
        var item = pool.Get();

        // An idle object may have been destroyed with its parent. A fresh copy is taken as it comes.
        for (int spare = pool.IdleCount; spare >= 0 && item.Node.IsDestroyed; spare--)
            item = pool.Get();
        objects.Add(item);
        return item;
    }

    /// <summary>Does nothing for an object that it did not hand out, or has taken back already.</summary>
    public void Release(T item)
    {
        if (objects.Remove(item) && !item.Node.IsDestroyed)
            pool?.Release(item);
    }

    public void ReleaseAll()
    {
        foreach (var item in objects.ToArray())
            Release(item);
    }

    /// <summary>Destroys all its objects, handed out or idle.</summary>
    public void ResetAndInitialize()
    {
        foreach (var item in objects.ToArray())
            OnDestroyObj(item);
        Forget();
        pool = Initialize();
    }

    /// <summary>Counts the handed-out and the idle objects together; false before the first use in a scene.</summary>
    public bool GetPoolSize(out int poolSize)
    {
        poolSize = objects.Count + (pool?.IdleCount ?? 0);
        return pool != null;
    }

    protected virtual T OnCreate() => poolingObject();

    protected abstract void OnGet(T item);

    protected abstract void OnRelease(T item);

    protected virtual void OnDestroyObj(T item) => item.Node.Destroy();

    private ObjectPool<T> Initialize()
    {
        Scenes.Unloaded += Forget;
        return new ObjectPool<T>(OnCreate)
        {
            OnGet = OnGet,
            OnRelease = OnRelease,
            OnDiscard = OnDestroyObj,
            MostIdle = MostIdle,
        };
    }

    private void Forget()
    {
        Scenes.Unloaded -= Forget;
        objects.Clear();
        pool?.Clear();
        pool = null;
    }
}
