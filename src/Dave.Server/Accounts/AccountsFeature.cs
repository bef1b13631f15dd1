using System.Globalization;

namespace Dave.Server;

/// <summary>Sign-up, passwords, the frame of the login reply, and the small reports that belong to no other feature.</summary>
public sealed class AccountsFeature(GameServer server) : Feature(server)
{
    /// <summary>Well clear of the ids 1 to 4, which the client gives to the seats of an offline match.</summary>
    public const int FirstId = 1001;
    private const int MaxLabelLength = 128;
    private const int MaxPasswords = 16;
    private const byte TermsAccepted = 1;

    public override void Start()
    {
        Server.Commands.Answer(CMD.UpdateTermsState, UpdateTerms);
        Server.Commands.Accept(CMD.SourceCampaign, StoreCampaign);
        Server.Commands.Accept(CMD.ClientCatchLog, LogClientError);
        Server.Commands.Accept(CMD.PingRequest, (_, _) => { });
    }

    /// <summary>A new player with the starter kit. Nobody can log in as it until it is given a password.</summary>
    public Account Create() => Equip(Server.Store.Add(new PlayerRecord(), FirstId));

    /// <summary>The same, under an id below <see cref="FirstId"/>, for an account that every server has.</summary>
    internal Account Seed(int id)
    {
        Server.Store.Put(id, new PlayerRecord());
        return Equip(id);
    }

    /// <summary>A password for one more device. Only its hash is kept, so this is the one time that it can be read.</summary>
    /// <remarks>The earlier ones stay valid, so that recovering an account does not lock its first device out.</remarks>
    public string IssuePassword(Account account)
    {
        var password = Secrets.Create();
        var (salt, hashes) = Server.Store.Find<Credentials>(account.Id) ?? new Credentials(Secrets.Create(), []);
        Server.Store.Put(account.Id, new Credentials(salt, [.. hashes.TakeLast(MaxPasswords - 1), Secrets.Hash(password, salt)]));
        return password;
    }

    /// <summary>The account with this phone, if any.</summary>
    public Account? FindByPhone(string phone) =>
        FindOwner(Server.Store.Players.WithPhone(phone), player => player.Phone != "" && player.Phone == phone);

    /// <summary>The account with this platform link, if any.</summary>
    public Account? FindByLink(string link) =>
        FindOwner(Server.Store.Players.WithLink(link), player => player.GoogleId != "" && player.GoogleId == link);

    internal SfsObject SignUp(SfsObject request)
    {
        var account = Create();
        var install = account.State<InstallState>();
        install.DeviceId = request.GetString("deviceId").CutTo(MaxLabelLength);
        install.Market = request.GetMember<MarketType>("market");
        return new SfsObject().PutBool("success", true).PutInt("id", account.Id).PutString("password", IssuePassword(account));
    }

    internal Account? Authenticate(string userName, string password) =>
        int.TryParse(userName, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
        && Server.Store.Find<Credentials>(id) is { } stored
        && stored.Hashes.Any(hash => Secrets.Match(Secrets.Hash(password, stored.Salt), hash))
            ? new Account(Server, id)
            : null;

    /// <summary>Tells the features of a login and gathers their keys into its reply.</summary>
    internal SfsObject Join(Account account)
    {
        Server.Notify(feature => feature.OnLogin(account));

        var install = account.State<InstallState>();
        var playerData = account.Player.ToPlayerData(account.Id)
            .PutFlag("termsAccepted", install.TermsAccepted)
            .PutFlag("marketId", install.Source != "");
        var reply = Reply.Done()
            .PutArray("gameValues", Server.Values.ToRows(account.Origin!))
            .PutArray("gameTexts", Server.Texts.ToRows())
            .PutObject("playerData", playerData)
            .PutObject("playerBio", account.Player.ToBio())
            .PutBool("playerCanVoiceChat", Server.Settings.VoiceChat)
            .PutLong("currentServerTime", Server.Now);

        Server.Notify(feature => feature.FillLoginReply(account, reply));
        return reply;
    }

    private static SfsObject UpdateTerms(Account account, SfsObject request)
    {
        account.State<InstallState>().TermsAccepted = request.GetByte("state") == TermsAccepted;
        return Reply.Done();
    }

    private static void StoreCampaign(Account account, SfsObject request)
    {
        var install = account.State<InstallState>();
        install.Campaign = request.GetString("acquisitionCampaign").CutTo(MaxLabelLength);
        install.Source = request.GetString("acquisitionSource").CutTo(MaxLabelLength);
    }

    /// <summary>The index holds what was committed, so the records that this transaction has changed are looked at too.</summary>
    private Account? FindOwner(IEnumerable<int> committed, Func<PlayerRecord, bool> matches) =>
        committed.Union(Server.Store.OpenIds<PlayerRecord>()).Order()
            .Where(id => Server.Store.Find<PlayerRecord>(id) is { } player && matches(player))
            .Select(id => new Account(Server, id)).FirstOrDefault();

    private Account Equip(int id)
    {
        // Short, since a seat's panel cuts a name of more than eight letters.
        var account = new Account(Server, id);
        account.Player.Name = $"Hero{id}";
        Server.Get<ItemsFeature>().GiveStarterKit(account);
        return account;
    }

    private void LogClientError(Account account, SfsObject report) => Server.LogOfClient(account).LogWarning(
        "The client of {Account}, version {Version}, reports {Message}: {Detail}",
        account, report.GetInt("version"), report.GetString("message").ForLog(), report.GetString("detail").ForLog());

    private sealed record Credentials(string Salt, string[] Hashes);
}
