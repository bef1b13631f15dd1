namespace Dave.Server;

/// <summary>Makes each piece of work all or nothing: its documents are stored and then its messages leave, or neither.</summary>
/// <remarks>What a feature keeps in its own fields is not rolled back, so it should check first and change afterwards.</remarks>
public sealed class Transactions(DocumentStore store, ILogger log)
{
    private List<Action>? effects;

    /// <summary>Runs the work and commits it. An exception rolls it back and goes on to the caller.</summary>
    /// <param name="first">Gets the result after the commit and before any other effect: the place to send a reply.</param>
    public T Run<T>(Func<T> work, Action<T>? first = null)
    {
        if (effects is not null)
            throw new InvalidOperationException("Transactions do not nest.");

        var due = effects = [];
        T result;
        store.Begin();
        try
        {
            result = work();
            store.Commit();
        }
        finally
        {
            store.End();
            effects = null;
        }

        first?.Invoke(result);
        due.ForEach(effect => effect());
        return result;
    }

    public void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>For work that nobody waits for: a failure is rolled back and logged.</summary>
    public void TryRun(Action work)
    {
        try
        {
            Run(work);
        }
        catch (Exception error)
        {
            log.LogError(error, "A transaction failed");
        }
    }

    /// <summary>Holds an effect back until the running transaction has been committed.</summary>
    public void AfterCommit(Action effect) =>
        (effects ?? throw new InvalidOperationException("No transaction is running.")).Add(effect);
}
