namespace Dave.Server;

/// <summary>How far each player has come in the tutorials, and the gift for the first one.</summary>
public sealed class TutorialFeature(GameServer server) : Feature(server)
{
    private static readonly Item[] Gift = [.. TutorialGift.Seeds.Select(id => new Item(ItemType.seed, id))];

    private ItemsFeature Items => Server.Get<ItemsFeature>();

    public override void Start() => Server.Commands.Accept(CMD.Tutorial, Report);

    public override void CheckTables() => Items.RequireGrantable(Gift);

    public override void FillLoginReply(Account account, SfsObject reply)
    {
        var state = account.State<TutorialState>();
        reply.GetObject("playerData").PutInt("tutStep", state.Step).PutFlag("afterFirstWin", state.AfterFirstWinDone);
    }

    private void Report(Account account, SfsObject request)
    {
        var state = account.State<TutorialState>();
        state.Step = Math.Max(state.Step, request.GetInt("step"));
        state.AfterFirstWinDone |= request.GetBool("afterFirstWinDone");

        // The claim may come again, which does no harm: a seed is owned only once.
        if (request.GetBool("claim"))
        {
            foreach (var seed in Gift)
                Items.Grant(account, seed);
        }
    }
}
