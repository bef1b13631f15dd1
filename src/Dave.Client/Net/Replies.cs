/*
 * Compares the reply's errorCode with OperationDone, sparing callers the key and enum.
 */
namespace Dave.Client;

/// <summary>Reading the server's replies.</summary>
public static class Replies
{
    public static bool IsDone(this SfsObject reply) => reply.GetEnum<OperationCode>("errorCode") == OperationCode.OperationDone;
}
