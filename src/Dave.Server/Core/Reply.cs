namespace Dave.Server;

/// <summary>The beginnings of replies: <c>Reply.Done().PutInt("coin", won)</c>.</summary>
public static class Reply
{
    public static SfsObject Done() => Error(OperationCode.OperationDone);

    /// <summary>A failure that carries more keys than its code. Unlike <see cref="Refuse"/>, it rolls nothing back.</summary>
    public static SfsObject Error(OperationCode code) => new SfsObject().PutEnum("errorCode", code);
}
