namespace Dave.Server;

/// <summary>Takes each request to its handler, inside a transaction.</summary>
public sealed class CommandRouter(Transactions transactions, ILogger log)
{
    private readonly Dictionary<string, Route> routes = [];

    /// <summary>Registers a command whose sender waits. It is answered even if the handler refuses or fails.</summary>
    /// <param name="handler">Returns the reply, or null for a form of the command that the client does not wait for.</param>
    public void Answer(string cmd, Func<Account, SfsObject, SfsObject?> handler) =>
        routes.Add(cmd, new Route(handler, IsAwaited: true));

    /// <summary>Registers a command that is never answered.</summary>
    public void Accept(string cmd, Action<Account, SfsObject> handler)
    {
        routes.Add(cmd, new Route(Handle, IsAwaited: false));

        SfsObject? Handle(Account account, SfsObject request)
        {
            handler(account, request);
            return null;
        }
    }

    public bool Handles(string cmd) => routes.ContainsKey(cmd);

    /// <param name="clientLog">Takes what the client causes, such as an unknown command.</param>
    internal void Dispatch(Account? account, ExtensionRequest request, Action<SfsObject> send, ILogger clientLog)
    {
        if (!routes.TryGetValue(request.Cmd, out var route))
        {
            clientLog.LogWarning("Ignored the unknown command {Command}", request.Cmd.ForLog());
            return;
        }

        try
        {
            Refuse.If(account is null, OperationCode.PlayerNotFound);
            transactions.Run(() => route.Handler(account, request.Params), first: Respond);
        }
        catch (RefusalException refusal)
        {
            log.LogDebug("Refused {Command} of {Account}: {Code}", request.Cmd, account, refusal.Code);
            Respond(Reply.Error(refusal.Code));
        }
        catch (Exception error) when (error is not ProtocolException)
        {
            clientLog.LogError(error, "{Command} of {Account} failed", request.Cmd, account);
            Respond(Reply.Error(OperationCode.ExceptionError));
        }

        void Respond(SfsObject? reply)
        {
            if (reply is not null && route.IsAwaited)
                send(reply);
        }
    }

    private sealed record Route(Func<Account, SfsObject, SfsObject?> Handler, bool IsAwaited);
}
