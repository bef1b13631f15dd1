namespace Dave.Server;

/// <summary>
/// The token with which a client speaks to the web gateway. Each account has its own, so that the gateway can tell whose
/// payment is asked about; it follows from the account's id and a key that the database keeps.
/// </summary>
internal sealed class GatewayIdentity(DocumentStore store)
{
    public const string ValueName = "IpgJsonWebToken";

    private const char Separator = '.';

    public string TokenOf(Account account) => $"{account.Id}{Separator}{Signature(account.Id)}";

    /// <summary>The id of the account whose token it is, or null for a token that the server did not make.</summary>
    public int? AccountOf(string token) =>
        token.Split(Separator) is [var id, var signature]
        && int.TryParse(id, out var accountId) && Secrets.Match(signature, Signature(accountId))
            ? accountId
            : null;

    private string Signature(int accountId) => Secrets.Hash($"{accountId}", store.World<GatewayKey>().Secret);

    private sealed class GatewayKey
    {
        public string Secret { get; set; } = Secrets.Create();
    }
}
