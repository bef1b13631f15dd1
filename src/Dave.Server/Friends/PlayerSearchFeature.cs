namespace Dave.Server;

/// <summary>Finds players and residents by their id or a part of their name.</summary>
public sealed class PlayerSearchFeature(GameServer server) : Feature(server)
{
    private const int MostResults = 20;

    private enum Fit
    {
        Id,
        WholeName,
        Start,
        Part,
        None,
    }

    public override void Start() => Server.Commands.Answer(CMD.SearchFriend, Search);

    /// <summary>Evens out how people type: letter case, the script of digits, and the forms of yeh, kaf and alef.</summary>
    private static string Fold(string text) => string.Concat(text.Trim().Select(letter => letter switch
    {
        'ي' => 'ی',
        'ك' => 'ک',
        'آ' => 'ا',
        _ when char.IsDigit(letter) => (char)('0' + char.GetNumericValue(letter)),
        _ => char.ToLowerInvariant(letter),
    }));

    private static Fit FitOf(int id, string name, string wanted) => Fold(name).IndexOf(wanted, StringComparison.Ordinal) switch
    {
        _ when wanted == $"{id}" => Fit.Id,
        0 => name.Trim().Length == wanted.Length ? Fit.WholeName : Fit.Start,
        > 0 => Fit.Part,
        _ => Fit.None,
    };

    /// <summary>The friends page reads "players" and the invite panel "player"; both take a missing key as "not found".</summary>
    private SfsObject Search(Account account, SfsObject request)
    {
        var wanted = Fold(request.GetString("name"));
        if (wanted.Length is 0 or > NameRules.MaxLength)
            return Reply.Done();

        var players = Server.Store.All<PlayerRecord>().Select(row => (row.Id, row.Document.Name));
        var residents = Server.Get<ResidentsFeature>().All.Select(resident => (resident.Id, resident.Name));
        var matches =
            from candidate in players.Concat(residents)
            let fit = FitOf(candidate.Id, candidate.Name, wanted)
            where fit != Fit.None && candidate.Id != account.Id
            // Among the loose fits people come first, or residents could crowd out the friend who is meant.
            orderby fit > Fit.WholeName && ResidentsFeature.IsResident(candidate.Id), fit
            select candidate.Id;
        SfsArray rows = [.. Server.Get<ProfilesFeature>().CardsOf(matches.Take(MostResults)).Select(card => card.ToRow())];
        return rows.Count == 0 ? Reply.Done() : Reply.Done().PutArray("players", rows).PutObject("player", rows[0]);
    }
}
