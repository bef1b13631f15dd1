/*
 * Routes server pushes by command and then by their "type". Friend pushes first change the stores,
 * then the open screens, and last raise an event where there is one. Party pushes go to the menu's
 * dialogs or to PartyModeFriends, and are dropped when that page is not there. An invitation is
 * either shown or answered at once with a reason, so its host is not left waiting.
 */
using System.Globalization;

namespace Dave.Client;

/// <summary>Takes friend and party pushes, in whichever scene they arrive, to the stores and the screens that are open.</summary>
public static class GlobalCommandHandler
{
    // Each carries the other player's id.
    public static event Action<int>? AcceptFriendAction;

    public static event Action<int>? DeclineFriendAction;

    public static event Action<int>? RemoveFriendAction;

    public static void Handle(string cmd, SfsObject data)
    {
        // Other commands are ignored.
        if (cmd == CMD.FriendsResponse)
            HandleFriends(data);
        else if (cmd == CMD.PartyGame)
            HandlePartyGames(data);
    }

    /// <summary>An invited player's answer to the host.</summary>
    internal static SfsObject AnswerTo(int partyMakerId, string type) => new SfsObject()
        .PutString("type", type).PutString("partyMaker", $"{partyMakerId}").PutString("playerId", SfsManager.MyName);

    /// <summary>
    /// Ids travel as text. One that does not parse gives null, which matches none of the cases that
    /// need an id, so the push is dropped.
    /// </summary>
    private static int? IdIn(SfsObject data, string key) =>
        int.TryParse(data.GetString(key), CultureInfo.InvariantCulture, out var id) ? id : null;

    private static void HandleFriends(SfsObject data)
    {
        var other = PlayerCard.Read(data.GetObject("data"));
        switch (data.GetString("type"))
        {
            case FriendPush.Asked:
                // The store comes first, because AddFriendRequest fetches the card from it by id
                // and would throw if it were missing.
                FriendRequest.Instance.AddReceivedRequest(other);
                FriendsPage.Instance?.AddFriendRequest(other.Id);
                if (MenuManager.IsLoaded)
                    MenuManager.Instance.ShowAddFriendDialog(other);
                break;
            case FriendPush.Accepted:
                FriendActions.Befriend(other);
                InvitePanel.Instance?.PlayerAcceptRequest(other.Id);
                AcceptFriendAction.Raise(other.Id);
                break;
            case FriendPush.Removed when IdIn(data, "player1") is { } id:
                FriendActions.Unfriend(id);
                RemoveFriendAction.Raise(id);
                break;
            case FriendPush.Declined when IdIn(data, "player1") is { } id:
                // Only the sent request is dropped; the friends are untouched, and InvitePanel
                // offers to add the player again.
                FriendRequest.Instance.RemoveSentRequest(id);
                InvitePanel.Instance?.PlayerDeclinedRequest(id);
                DeclineFriendAction.Raise(id);
                break;
        }
    }

    private static void HandlePartyGames(SfsObject data)
    {
        var page = PartyModeFriends.Instance;
        // The pattern "int id" matches only when the id was parsed. Removed needs none, but is
        // skipped outside the menu, where no dialog waits to be cancelled.
        switch (data.GetString("type"), IdIn(data, "id"))
        {
            case (PartyPush.Removed, _) when MenuManager.IsLoaded:
                MenuManager.Instance.CancleWaitingForOtherPlayersDialog();
                break;
            case (PartyPush.Invited, int id)
                when MenuManager.IsLoaded && MenuManager.Instance.CanBeAsked && !WaitingForOtherPlayersDialog.IsShowing:
                MenuManager.Instance.ShowPartyRequestDialog(id, data.GetString("name"), data.GetBool("hasPass"));
                break;
            // Must stay below the guarded case, since it takes every invitation that one lets
            // through. With the menu loaded but the waiting dialog showing, the host hears
            // IsInParty; without the menu, IsInGame.
            case (PartyPush.Invited, int id):
                ExcusePlayer(id, MenuManager.IsLoaded ? PartyCommand.IsInParty : PartyCommand.IsInGame);
                break;
            case (PartyPush.Accepted, int id):
                page?.PlayerAcceptInvite(id);
                break;
            case (PartyPush.Declined, int id):
                page?.PlayerDeclinetInvite(id);
                break;
            case (PartyPush.Left, int id):
                page?.PlayerLeftTheParty(id);
                break;
            case (PartyPush.IsInGame, int id):
                page?.PlayerIsInGame(id);
                break;
            case (PartyPush.IsInParty, int id):
                page?.PlayerIsInParty(id);
                break;
        }
    }

    /// <summary>Answers an invitation that the player cannot take. It is queued, since several may come at once.</summary>
    private static void ExcusePlayer(int partyMakerId, string reason)
    {
        // Closed again by the callback of the queued request, so each opening has its own closing.
        DialogManager.Instance.OpenWaiting();
        SfsManager.QueueExtensionRequest(
            CMD.PartyGame, AnswerTo(partyMakerId, reason), _ => DialogManager.Instance.CloseWaiting());
    }
}
