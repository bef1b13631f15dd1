namespace Dave.Protocol;

/// <summary>The status codes of the web payment gateway.</summary>
public static class GatewayCodes
{
    public const string Success = "G00000";
    public const string WrongToken = "G00001";
    public const string UnknownPayment = "G00002";
    public const string NotPaidYet = "G00003";
}
