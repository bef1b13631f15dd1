namespace Dave.Server;

/// <summary>Bans from the text chat: where they come from, and how they run out.</summary>
public sealed class ChatBansFeature(GameServer server) : Feature(server), IMatchListener
{
    /// <summary>Recovering the account of this phone shows the game as a banned player sees it.</summary>
    public const string BannedPhone = "09000000000";

    private const int BannedId = ResidentsFeature.FirstId - 1;
    private const int SeededBanGames = 3;

    public static int BanOf(Seat seat) => seat.Account?.State<ChatState>().BannedGames ?? 0;

    public override void Populate()
    {
        if (Server.FindAccount(BannedId) is null)
            SeedBannedAccount();

        var settings = Server.Options.Settings.Get<ChatSettings>();
        Server.FindAccount(settings.BanAccount)?.State<ChatState>().BannedGames = settings.BanGames;
    }

    void IMatchListener.FillPlayerRow(Seat seat, SfsObject row) => row.PutInt("bannedGames", BanOf(seat));

    void IMatchListener.OnSeatFinished(Seat seat)
    {
        if (seat.Account?.State<ChatState>() is { BannedGames: > 0 and < ChatRules.PermanentBan } state)
            state.BannedGames--;
    }

    private void SeedBannedAccount()
    {
        var account = Server.Get<AccountsFeature>().Seed(BannedId);
        (account.Player.Name, account.Player.Phone, account.Player.Games2) = ("Grumpy", BannedPhone, 1);
        account.State<TutorialState>().Step = TutorialState.LastStep;
        account.State<ChatState>().BannedGames = SeededBanGames;
    }
}
