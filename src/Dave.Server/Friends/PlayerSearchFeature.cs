namespace Dave.Server;

/// <summary>Finds players and residents by their id or a part of their name.</summary>
/// <remarks>
/// Players come from the index, a few at a time: those of a whole name by id, those whose name begins with the text by
/// name, and those whose name holds it, which takes three letters at least, by id.
/// </remarks>
public sealed class PlayerSearchFeature(GameServer server) : Feature(server)
{
    private const int MostResults = 20;

    /// <summary>The shortest text that is looked for inside names; a shorter one fits only from a name's start.</summary>
    private const int ShortestPart = 3;

    private enum Fit
    {
        Id,
        ExactName,
        WholeName,
        Start,
        Part,
        None,
    }

    public override void Start() => Server.Commands.Answer(CMD.SearchFriend, Search);

    private static Fit FitOf(int id, string name, string wanted, string typed)
    {
        var folded = PlayerNames.Fold(name);
        return folded.IndexOf(wanted, StringComparison.Ordinal) switch
        {
            _ when wanted == $"{id}" => Fit.Id,
            0 when folded.Length == wanted.Length => IsExactly(name, typed) ? Fit.ExactName : Fit.WholeName,
            0 => Fit.Start,
            > 0 when wanted.Length >= ShortestPart => Fit.Part,
            _ => Fit.None,
        };
    }

    /// <summary>
    /// Whether a name is the text as it was typed, but for the script of its digits, which the client sends as ASCII. Folded
    /// names may only look alike, so the one that is the very name is shown first.
    /// </summary>
    private static bool IsExactly(string? name, string typed) => name is not null
        && string.Concat(name.Select(letter => char.IsDigit(letter) ? (char)('0' + char.GetNumericValue(letter)) : letter)) == typed;

    /// <summary>The friends page reads "players" and the invite panel "player"; both take a missing key as "not found".</summary>
    private SfsObject Search(Account account, SfsObject request)
    {
        var typed = request.GetString("name").Trim();
        var wanted = PlayerNames.Fold(typed);
        if (wanted.Length is 0 or > NameRules.MaxLength)
            return Reply.Done();

        var residents =
            from resident in Server.Get<ResidentsFeature>().All
            let fit = FitOf(resident.Id, resident.Name, wanted, typed)
            where fit != Fit.None
            select (resident.Id, fit, Cups: fit == Fit.ExactName ? resident.Cups : 0);
        var matches =
            from candidate in Players(wanted, typed).Concat(residents)
            where candidate.Id != account.Id
            // Among the loose fits people come first, or residents could crowd out the friend who is meant. Names need not
            // be unique, and of those that are the very name typed, the one looked for is likeliest to be the best known.
            orderby candidate.fit > Fit.WholeName && ResidentsFeature.IsResident(candidate.Id), candidate.fit,
                candidate.Cups descending
            select candidate.Id;
        SfsArray rows =
        [
            .. Server.Get<ProfilesFeature>().CardsOf(matches.Distinct().Take(MostResults)).Select(card => card.ToRow()),
        ];
        return rows.Count == 0 ? Reply.Done() : Reply.Done().PutArray("players", rows).PutObject("player", rows[0]);
    }

    /// <summary>Enough players of each fit, in its order, that a few more than the results are sure to be among them.</summary>
    private IEnumerable<(int Id, Fit fit, int Cups)> Players(string wanted, string typed)
    {
        var (index, most) = (Server.Store.Players, MostResults + 1);
        if (int.TryParse(wanted, out var id) && $"{id}" == wanted && Server.FindAccount(id) is not null)
            yield return (id, Fit.Id, 0);

        var whole = index.Named(wanted, most);
        var starts = index.NamedFrom(wanted, most);
        foreach (var player in whole)
        {
            var record = Server.Store.Peek<PlayerRecord>(player.Id);
            yield return IsExactly(record?.Name, typed) ? (player.Id, Fit.ExactName, record!.Cups) : (player.Id, Fit.WholeName, 0);
        }

        foreach (var player in starts)
            yield return (player.Id, Fit.Start, 0);
        // No name holds a control character, and the index's query would stop at one.
        if (wanted.Length < ShortestPart || wanted.Any(char.IsControl) || whole.Count + starts.Count >= most)
            yield break;

        // The index of parts finds the starts too, which are the ones above.
        foreach (var player in index.NamedWith(wanted, most + whole.Count + starts.Count))
        {
            if (!player.Name.StartsWith(wanted, StringComparison.Ordinal))
                yield return (player.Id, Fit.Part, 0);
        }
    }
}
