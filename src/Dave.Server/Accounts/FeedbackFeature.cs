namespace Dave.Server;

/// <summary>What a player answered when asked about the game. The game asks once, so one comment is kept.</summary>
public sealed class FeedbackState
{
    public bool IsHappy { get; set; }
    public string? Comment { get; set; }
}

/// <summary>Keeps the answers to the rating prompt.</summary>
public sealed class FeedbackFeature(GameServer server) : Feature(server)
{
    private const int LongestComment = 1000;

    public override void Start() => Server.Commands.Accept(CMD.FeedBack, Record);

    private static void Record(Account account, SfsObject request)
    {
        switch (request.GetString("action"))
        {
            case "showed":
                account.Player.HasRatedGame = true;
                account.State<FeedbackState>().IsHappy = request.GetBool("happy");
                break;
            case "comment":
                account.State<FeedbackState>().Comment = request.GetString("feedBack").CutTo(LongestComment);
                break;
        }
    }
}
