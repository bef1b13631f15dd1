/*
 * Runs the text chat of a match on the Conversation kept in its state. A player first pays to
 * unlock writing for the seat, then Write hands messages to Pass, and Report stores complaints.
 * Unlocking lasts for that match alone, as the set belongs to its conversation. FillGameData sends
 * the messages kept so far, even to a viewer who has not unlocked writing.
 */
namespace Dave.Server;

/// <summary>Free text between the players of a match: unlocking it, passing it on, and reports.</summary>
public sealed class TextChatFeature(GameServer server) : Feature(server), IMatchListener
{
    private MatchesFeature Matches => Server.Get<MatchesFeature>();

    public override void Start()
    {
        Server.Commands.Answer(CMD.PurchaseChat, Unlock);
        Server.Commands.Accept(CMD.ChatMessage, Write);
        Server.Commands.Accept(CMD.ReportChatMessage, Report);
    }

    void IMatchListener.FillGameData(Seat viewer, SfsObject gameData)
    {
        var conversation = viewer.Match.State<Conversation>();
        var rows = conversation.Messages.Select(message => new SfsObject()
            .PutInt("messageId", message.Id)
            .PutInt("sender", message.Sender.Contender.Id)
            .PutString("text", message.Text));
        gameData.PutArray("messages", [.. rows]).PutBool("canPlayerChat", conversation.Unlocked.Contains(viewer));
    }

    private SfsObject Unlock(Account account, SfsObject request)
    {
        var seat = Matches.RequireSeat(account);
        var unlocked = seat.Match.State<Conversation>().Unlocked;
        Refuse.If(account.Player.Level < Server.Values.MinimumLevelForChat || ChatBansFeature.BanOf(seat) > 0);
        Refuse.If(unlocked.Contains(seat), OperationCode.Duplicate);

        Server.Get<ItemsFeature>().Charge(account, Item.Coins(Server.Values.ChatPurchasePrice));
        // The set changes only after the commit, so a charge that does not go through opens
        // nothing.
        Server.Transactions.AfterCommit(() => unlocked.Add(seat));
        return Reply.Done();
    }

    /// <summary>A message that is not passed on goes back to its sender alone, with the reason, instead of vanishing.</summary>
    private void Write(Account account, SfsObject request)
    {
        string written = request.GetString("message");
        try
        {
            Pass(account, written);
        }
        catch (RefusalException refusal)
        {
            account.Push(CMD.ChatMessage, Reply.Error(refusal.Code).PutString("message", written));
        }
    }

    private void Pass(Account account, string written)
    {
        var seat = Matches.RequireSeat(account);
        var conversation = seat.Match.State<Conversation>();
        var text = ChatRules.OneShortLine(written);
        // These checks come before the flood check, so a message refused here is not counted by
        // the throttle. Text that OneShortLine leaves empty is refused.
        Refuse.Unless(text.Length > 0 && conversation.Unlocked.Contains(seat) && ChatBansFeature.BanOf(seat) == 0);
        conversation.RefuseFlood(seat, Server.Now);

        seat.Match.Push(CMD.ChatMessage, new SfsObject()
            .PutString("sender", $"{account.Id}")
            .PutInt("messageId", conversation.Add(seat, text).Id)
            .PutString("message", text));
    }

    private void Report(Account account, SfsObject request)
    {
        var seat = Matches.RequireSeat(account);
        var (messageId, reportedId) = (request.GetInt("messageId"), request.GetString("reportedId"));
        // The id arrives as text and is compared as text, so malformed input simply matches
        // nobody; the reporter's own seat is left out.
        var reported = seat.Match.Seats.FirstOrDefault(other => other != seat && $"{other.Contender.Id}" == reportedId);
        Refuse.If(reported is null);

        var conversation = seat.Match.State<Conversation>();
        var message = conversation.Messages.FirstOrDefault(entry => entry.Id == messageId && entry.Sender == reported);
        // Id 0 reports the player, and no message has it because ids start at 1, so the stored
        // text is null. Another id must be a kept message by the reported player: message 5 from
        // one seat cannot be held against another.
        Refuse.If(messageId != 0 && message is null);
        // A repeat of the same report makes Add return false and is dropped without a refusal.
        if (conversation.Reports.Add((seat, reported, messageId)))
            Server.Store.Add(new ChatReport(account.Id, reported.Contender.Id, seat.Match.Id, message?.Text, Server.Now));
    }
}
