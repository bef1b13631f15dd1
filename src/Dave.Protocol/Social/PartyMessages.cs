namespace Dave.Protocol;

/// <summary>The "type" of a <see cref="CMD.PartyGame"/> request. Party messages carry ids as text.</summary>
public static class PartyCommand
{
    public const string Invite = "invite";
    public const string Remove = "remove";
    public const string Accept = "accept";
    public const string Decline = "decline";
    public const string IsInParty = "isInParty";
    public const string IsInGame = "playerInGame";

    // These three are never answered.
    public const string Play = "play";
    public const string Disband = "disbandParty";
    public const string Leave = "leaveParty";
}

/// <summary>The "type" of a <see cref="CMD.PartyGame"/> push.</summary>
public static class PartyPush
{
    public const string Invited = "inviteToParty";
    public const string Accepted = "acceptInvite";
    public const string Declined = "declineInvite";
    public const string Left = "leftTheParty";
    public const string IsInParty = PartyCommand.IsInParty;
    public const string IsInGame = PartyCommand.IsInGame;
    public const string Removed = "removedFromParty";

    /// <summary>Tells a push from a reply, which travels under the same command name.</summary>
    public static bool Is(string cmd, SfsObject message) =>
        cmd == CMD.PartyGame
        && message.GetString("type") is Invited or Accepted or Declined or Left or IsInParty or IsInGame or Removed;
}
