namespace Dave.Server;

/// <summary>Links at most one account to each platform identity, and gives it back to whoever presents that identity.</summary>
public sealed class PlatformLinkFeature(GameServer server) : Feature(server)
{
    private const int MinIdLength = 32;

    private AccountsFeature Accounts => Server.Get<AccountsFeature>();

    public override void Start() => Server.Commands.Answer(CMD.GooglePlayGames, Handle);

    /// <summary>The id is all the proof there is, so it must be too long to guess, and only its hash is kept.</summary>
    private static string LinkOf(SfsObject request)
    {
        var userId = request.GetString("userId");
        Refuse.If(userId.Length < MinIdLength);
        return Secrets.Hash(userId, salt: nameof(PlatformLinkFeature));
    }

    private static SfsObject Disconnect(Account account)
    {
        account.Player.GoogleId = "";
        return Reply.Done();
    }

    private SfsObject Handle(Account account, SfsObject request) => request.GetString("action") switch
    {
        "CheckAccountExist" => Reply.Done().PutBool("AccountExist", OwnerOf(LinkOf(request)) is not null),
        "SaveAccount" => Save(account, LinkOf(request)),
        "RestoreAccount" => Restore(LinkOf(request)),
        "Disconnect" => Disconnect(account),
        _ => Reply.Error(OperationCode.InvalidOperation),
    };

    private SfsObject Save(Account account, string link)
    {
        OwnerOf(link)?.Player.GoogleId = "";
        account.Player.GoogleId = link;
        return Reply.Done();
    }

    private SfsObject Restore(string link) => OwnerOf(link) is { } owner
        ? Reply.Done().PutInt("id", owner.Id).PutString("password", Accounts.IssuePassword(owner))
        : Reply.Error(OperationCode.PlayerNotFound);

    private Account? OwnerOf(string link) => Accounts.FindByLink(link);
}
