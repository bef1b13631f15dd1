namespace Dave.Client;

/// <summary>The requests that wait for their reply, and those that wait for their turn. Both go by command name alone.</summary>
internal sealed class RequestBook
{
    private readonly Dictionary<string, Action<SfsObject>> unanswered = [];
    private readonly OrderedDictionary<string, Queue<CustomRequestData>> requestQueue = [];

    public bool IsFree(string cmd) => !unanswered.ContainsKey(cmd);

    /// <returns>False when another request of the command is still unanswered.</returns>
    public bool TryAwaitReply(string cmd, Action<SfsObject> callBack) => unanswered.TryAdd(cmd, callBack);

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
