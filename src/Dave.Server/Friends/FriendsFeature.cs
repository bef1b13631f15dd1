namespace Dave.Server;

/// <summary>Friendships, and the requests that lead to them.</summary>
public sealed class FriendsFeature(GameServer server) : Feature(server)
{
    public override void FillLoginReply(Account account, SfsObject reply)
    {
        var state = account.State<FriendsState>();
        var received = AccountsOf(state.Received).Select(asker => CardOf(asker).PutFlag("seen", state.Seen.Contains(asker.Id)));
        reply.PutArray("friends", [.. AccountsOf(state.Friends).Select(CardOf)])
            .PutArray("friendRequestsReceived", [.. received])
            .PutArray("friendRequestsSent", state.Sent.Select(id => new { Player2 = id }).ToRows());
    }

    /// <summary>A player as other players' lists show them.</summary>
    public SfsObject CardOf(Account account) => new SfsObject()
        .PutInt("id", account.Id)
        .PutString("name", account.Player.Name)
        .PutInt("cup", account.Player.Cups)
        .PutInt("level", account.Player.Level)
        .PutInt("avId", account.Player.AvatarId)
        .PutInt("avBoId", account.Player.RingId)
        .PutBool("hasPass", Server.Get<BattlePassFeature>().HasPass(account));

    private IEnumerable<Account> AccountsOf(IEnumerable<int> ids) => ids.Select(Server.FindAccount).OfType<Account>();
}
