namespace Dave.Client;

/// <summary>
/// The requests that wait for their reply, those that wait for a connection to go out on, and those that wait for their
/// turn. All go by command name alone.
/// </summary>
internal sealed class RequestBook
{
    private readonly Dictionary<string, Action<SfsObject>> unanswered = [];

    /// <summary>Outlasts lost connections, as the requests that wait to be sent do, but not a new start of the login.</summary>
    private readonly HashSet<string> unsent = [];

    private readonly OrderedDictionary<string, Queue<CustomRequestData>> requestQueue = [];

    /// <summary>False from the moment a request of the command is asked for until its reply.</summary>
    public bool IsFree(string cmd) => !unanswered.ContainsKey(cmd) && !unsent.Contains(cmd);

    public bool IsAwaitingReply(string cmd) => unanswered.ContainsKey(cmd);

    /// <summary>Keeps the command for a request that is yet to be sent.</summary>
    /// <returns>False when another request of the command is unsent or unanswered.</returns>
    public bool TryHold(string cmd) => IsFree(cmd) && unsent.Add(cmd);

    /// <summary>The held request goes out now.</summary>
    public void AwaitReply(string cmd, Action<SfsObject> callBack)
    {
        unsent.Remove(cmd);
        unanswered[cmd] = callBack;
    }

    /// <summary>Frees the command, so that the callback that is handed back may send it again.</summary>
    public Action<SfsObject>? TakeCallback(string cmd) => unanswered.Remove(cmd, out var callBack) ? callBack : null;

    public void ForgetUnanswered() => unanswered.Clear();

    public void Enqueue(CustomRequestData request)
    {
        if (!requestQueue.TryGetValue(request.Cmd, out var queue))
            requestQueue[request.Cmd] = queue = [];
        queue.Enqueue(request);
    }

    /// <summary>Takes the head of each queue whose command is free.</summary>
    public IEnumerable<CustomRequestData> TakeDue()
    {
        foreach (var (cmd, queue) in requestQueue)
        {
            if (IsFree(cmd) && queue.TryDequeue(out var request))
                yield return request;
        }
    }
}

/// <summary>A request in a queue.</summary>
internal sealed record CustomRequestData(string Cmd, SfsObject ParamObj, Action<SfsObject>? CallBack);
