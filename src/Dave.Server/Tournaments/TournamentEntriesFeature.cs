/*
 * Lets a player enter an ongoing tournament for a price and collect a prize once it has finished.
 * Join writes a fresh TournamentEntry into the account's TournamentEntries, which
 * TournamentPlayFeature then fills with points and lost lives. Claim takes the prize from the
 * standings and closes the entry.
 */
namespace Dave.Server;

/// <summary>Joining a tournament, starting it again, and claiming its prize.</summary>
public sealed class TournamentEntriesFeature(GameServer server) : Feature(server)
{
    private TournamentsFeature Tournaments => Server.Get<TournamentsFeature>();

    private ItemsFeature Items => Server.Get<ItemsFeature>();

    public override void Start()
    {
        Server.Commands.Answer(CMD.JoinTournament, Join);
        Server.Commands.Answer(CMD.ClaimTournamentPrize, Claim);
    }

    private SfsObject Join(Account account, SfsObject request)
    {
        var tournament = Tournaments.Require(request.GetInt("id"));
        Refuse.Unless(tournament.StateAt(Server.Now) == TournamentState.Ongoing);
        Refuse.If(account.Player.Level < Server.Values.MinTournamentLevel);
        // Scoring looks the entry up again at each event, so a new entry made during a match would
        // receive that match's points.
        Refuse.If(Server.Get<MatchesFeature>().SeatOf(account) is not null, OperationCode.PlayerInGame);

        var entries = account.State<TournamentEntries>().ById;
        Items.Charge(account, entries.ContainsKey(tournament.Id) ? tournament.Theme.Retry : tournament.Theme.Cost);
        // On a retry this replaces the old entry, so its scores are gone and the lives are full
        // again.
        entries[tournament.Id] = new TournamentEntry { JoinedAt = Server.Now };
        return Reply.Done();
    }

    private SfsObject Claim(Account account, SfsObject request)
    {
        var tournament = Tournaments.Require(request.GetInt("tournamentId"));
        var entry = account.State<TournamentEntries>().ById.GetValueOrDefault(tournament.Id);
        Refuse.If(entry is null || tournament.StateAt(Server.Now) != TournamentState.Finished);
        Refuse.If(entry.IsClaimed, OperationCode.Duplicate);
        var row = Server.Get<TournamentStandingsFeature>().PrizeOf(account.Id, tournament);
        Refuse.If(row is null);

        if (row.PrizeType == ItemType.irl)
        {
            // A real-world prize is not granted as an item: the number is kept in the entry
            // instead.
            entry.Phone = request.GetString("phoneNumber");
            Refuse.Unless(entry.Phone.Length == PhoneRules.PhoneLength && entry.Phone.All(char.IsDigit));
        }
        else
        {
            Items.Grant(account, row.Prize);
        }

        // Set last, so that a player whose phone number was refused can send another.
        entry.IsClaimed = true;
        return Reply.Done();
    }
}
