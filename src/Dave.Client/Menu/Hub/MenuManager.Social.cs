namespace Dave.Client;

// Profiles and their editors, and what other players ask of this one.
public sealed partial class MenuManager
{
    private readonly AvatarDialog avatarDialog = new();
    private readonly BioDialog bioDialog = new();
    private readonly ChangeName changeName = new();
    private readonly InvitePanel invitePanel = new();
    private readonly AddFriendDialog addFriendDialog = new();
    private readonly PartyRequestDialog partyRequestDialog = new();
    private readonly Profile profile;

    private IElement[] SocialDialogs =>
        [profile, avatarDialog, bioDialog, changeName, invitePanel, addFriendDialog, partyRequestDialog];

    public void ShowProfile(int id) => profile.SetPlayerData(id, fromMenu: true, BotLook.Stock);

    /// <summary>False under a tutorial's shade, where a question could not be answered.</summary>
    public bool CanBeAsked => !highlighter.IsShowing && !zirna.Active;

    public void ShowAddFriendDialog(PlayerCard asker)
    {
        // The request waits on the Friends page, and would cover what the player is to close first, such as a reward.
        if (!CanBeAsked || DialogManager.Instance.IsForcedPageInFront())
            return;

        addFriendDialog.SetData(asker);
        addFriendDialog.OpenDialog();
    }

    public void ShowPartyRequestDialog(int id, string pName, bool hasPass)
    {
        partyRequestDialog.SetData(id, pName, hasPass);
        DialogManager.Instance.OpenDialog(partyRequestDialog, needForceToClose: true);
    }

    public void BtnOpenChangeName() => changeName.OpenDialog();

    /// <summary>The change-name dialog has gone.</summary>
    public void ChangeName()
    {
        ScoreStar.ChangeName();
        profile.ChangeName();
        HandleFinger();
    }
}
