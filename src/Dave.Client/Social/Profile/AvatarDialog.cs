/*
 * Previews an avatar and a ring from two grids and stores the choice on save. Each grid reports
 * its selection straight to the preview, while PlayerData stays untouched until BtnAccept.
 * Cancelling therefore needs no undo, and OnEnable sets the preview and both grids back to the
 * stored ids.
 */
namespace Dave.Client;

/// <summary>Where the player tries on, buys and saves an avatar and a ring.</summary>
public sealed class AvatarDialog : Dialog
{
    private const int AvatarsTab = 0;

    private readonly PlayerAvatar avatar = new(270);
    private readonly AvatarGrid goAvatar, goRing;

    public AvatarDialog()
    {
        goAvatar = new AvatarGrid(ItemType.avatar, Avatars.Instance.AvatarsData.Values, columns: 4, avatar.ChangeAvatar);
        goRing = new AvatarGrid(ItemType.ring, Rings.Instance.RingsData.Values, columns: 3, avatar.ChangeBorder);
        Node.Add(Ui.Dialog(Ui.Title("avatarDialogTitle"), onClose: Back,
            Ui.Showcase(Tone.Violet, 330, avatar.Named("Preview").At(0, 6).Bobbing()),
            new Tabs(["avatarTabAvatars", "avatarTabRings"], ShowTab),
            new Box(Theme.Tan, cornerRadius: 36).FillWidth().Tall(690).Add(goAvatar, goRing),
            Ui.Row(
                Ui.Button("profileCancel", Tone.Blue, Close).Grow(),
                Ui.Button("profileSave", Tone.Green, BtnAccept).Grow()).FillWidth()).Wide(980));
    }

    public event Action? Saved;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both grids fill the same box, so one has to be switched off before they are seen.
        ShowTab(AvatarsTab);
    }

    protected override void OnEnable()
    {
        Analytics.Design("MenuNavigation:AvatarDialog");
        avatar.SetFromCurrentPlayer();
        goAvatar.Select(PlayerData.AvatarId);
        goRing.Select(PlayerData.AvatarBorderId);
    }

    private void ShowTab(int tab)
    {
        Analytics.Design(tab == AvatarsTab ? "MenuNavigation:AvatarDialogAvatar" : "MenuNavigation:AvatarDialogRing");
        (goAvatar.Active, goRing.Active) = (tab == AvatarsTab, tab != AvatarsTab);
    }

    private void BtnAccept()
    {
        // Both ids are in PlayerData before the save and before Saved is raised, so a listener
        // that redraws from there finds the new look.
        PlayerData.UpdateAvatar(goAvatar.SelectedId);
        PlayerData.UpdateAvatarBorder(goRing.SelectedId);
        PlayerData.SaveAvatarOnServer();
        Saved.Raise();
        Close();
        Analytics.Metrix(MetrixEvent.AvatarSaved);
        Analytics.Design("Profile:AvatarSaved");
    }
}
