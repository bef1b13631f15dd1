namespace Dave.Client;

// Sending requests, and handing out what comes back.
public sealed partial class SfsManager
{
    /// <summary>Every reply and push, with its command name, before the callback that waits for it.</summary>
    public static event Action<string, SfsObject>? OnExtensionResponseAction;

    private static RequestBook Requests { get => field ??= new RequestBook(); set; }

    /// <summary>
    /// Sends at once, or after the next login when there is no connection. Replies are matched by command name, so a request
    /// with a callback is dropped while another of its command is unsent or unanswered.
    /// </summary>
    /// <param name="callBack">Skipped when it belongs to a component that has been destroyed by the time of the reply.</param>
    public static void SendExtensionRequest(string cmd, SfsObject paramObj, Action<SfsObject>? callBack = null) =>
        Host.StartRoutine(CorSendExtensionRequest(cmd, paramObj, callBack));

    /// <summary>Sends behind the waiting panel, which the reply closes even if the caller is gone by then.</summary>
    public static void SendAndWait(string cmd, SfsObject paramObj, Action<OperationCode, SfsObject> callBack) =>
        SendAndWait(cmd, paramObj, callBack, reply => callBack(reply.GetEnum<OperationCode>("errorCode"), reply));

    /// <summary>The same, for a reply that the caller reads as it stands.</summary>
    public static void SendAndWait(string cmd, SfsObject paramObj, Action<SfsObject> callBack) =>
        SendAndWait(cmd, paramObj, callBack, callBack);

    /// <param name="owner">The caller's own callback, whose component may be gone by the time of the reply.</param>
    private static void SendAndWait(string cmd, SfsObject paramObj, Delegate owner, Action<SfsObject> onReply)
    {
        bool isAnswered = false;
        DialogManager.Instance.OpenWaiting();
        SendExtensionRequest(cmd, paramObj, reply =>
        {
            isAnswered = true;
            DialogManager.Instance.CloseWaiting();
            if (!CallbackOwner.IsGone(owner))
                onReply(reply);
        });
        Host.StartRoutine(KeepWaiting());

        // The panel is shared, and whoever else is done with it closes it.
        IEnumerator<Wait> KeepWaiting()
        {
            while (!isAnswered && Requests.IsAwaitingReply(cmd))
            {
                DialogManager.Instance.OpenWaiting();
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>
    /// Sends when logged in, and when the requests of this command before it have been answered. A request waits through
    /// a lost connection for a login that a request starts; a new start of the login scene drops it.
    /// </summary>
    public static void QueueExtensionRequest(string cmd, SfsObject paramObj, Action<SfsObject>? callBack = null) =>
        Requests.Enqueue(new CustomRequestData(cmd, paramObj, callBack));

    /// <summary>False while a request of this command waits to be sent, or for its reply.</summary>
    public static bool CanSendRequest(string cmd) => Requests.IsFree(cmd);

    void GameClient.IListener.OnExtensionResponse(string cmd, SfsObject parameters)
    {
        Trace($"Extension Response : {cmd}");
        if (cmd == CMD.JoinZone)
            EndAttempt();

        OnExtensionResponseAction.Raise(cmd, parameters);
        new Action<string, SfsObject>(GlobalCommandHandler.Handle).Raise(cmd, parameters);
        if (PartyPush.Is(cmd, parameters))
            return;

        if (Requests.TakeCallback(cmd) is { } callBack)
        {
            if (!CallbackOwner.IsGone(callBack))
                callBack.Raise(parameters);
        }
        else if (cmd == CMD.SignUp)
        {
            OnSignUpReply(parameters);
        }
    }

    private static void SendDueRequests()
    {
        if (!IsConnected)
            return;

        foreach (var request in Requests.TakeDue())
            SendExtensionRequest(request.Cmd, request.ParamObj, request.CallBack);
    }

    private static IEnumerator<Wait> CorSendExtensionRequest(string cmd, SfsObject paramObj, Action<SfsObject>? callBack)
    {
        // Held at once, so that a guard on the command holds also while the request waits for a connection.
        var book = Requests;
        if (callBack is not null && !book.TryHold(cmd))
        {
            ReportDuplicate(cmd);
            yield break;
        }

        // While there is a client an attempt is under way, and all that wait share it.
        if (client is null && mayReconnect)
            Connect(currentPort);
        yield return Wait.Until(() => IsConnected);

        // A new start of the login has opened a new book meanwhile, in which another request may hold the command.
        if (callBack is not null && book != Requests && !Requests.TryHold(cmd))
        {
            ReportDuplicate(cmd);
            yield break;
        }

        if (callBack is not null)
            Requests.AwaitReply(cmd, callBack);
        client?.Send(new ExtensionRequest(cmd, paramObj));
        Trace($"Custom Extension Request Send : {cmd}");
    }

    private static void ReportDuplicate(string cmd) =>
        ClientCatchLog.Log($"Request {cmd} Was Sent Multiple Times", nameof(SfsManager));
}
