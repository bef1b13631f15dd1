namespace Dave.Protocol;

/// <summary>The forms of <see cref="CMD.Ipg"/>, by name under "action".</summary>
public enum IpgAction
{
    GetPlayerPaymentKeys,
    GetPaymentId,

    /// <summary>Never answered.</summary>
    SetPaymentKey,
    SetPaymentResult,

    /// <summary>Never answered.</summary>
    ConsumePaymentKey,
}
