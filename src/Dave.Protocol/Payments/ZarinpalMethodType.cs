namespace Dave.Protocol;

/// <summary>The two forms of <see cref="CMD.Zarinpal"/>, by name under "methodType".</summary>
public enum ZarinpalMethodType
{
    RequestNewPayment = 0,
    CheckPayment = 1,
}
