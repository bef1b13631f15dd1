using System.Diagnostics.CodeAnalysis;

namespace Dave.Server;

/// <summary>Ends a command early: its changes are rolled back, and the reply is the code.</summary>
public static class Refuse
{
    public static void If([DoesNotReturnIf(true)] bool condition, OperationCode code = OperationCode.InvalidOperation)
    {
        if (condition)
            throw new RefusalException(code);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, OperationCode code = OperationCode.InvalidOperation) =>
        If(!condition, code);
}

/// <summary>A request that the rules of the game do not allow.</summary>
public sealed class RefusalException(OperationCode code) : Exception(code.ToString())
{
    public OperationCode Code { get; } = code;
}
