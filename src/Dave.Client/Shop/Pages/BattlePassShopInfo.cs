/*
 * Draws the pass button from PlayerData.HasPass, once each time it is enabled and again at each
 * OnUpdatePass while it stays enabled. Refresh passes the state to UpdateBattlePassImage, which
 * sets tone, caption and glow together. A tap reads HasPass anew to choose between the pass's own
 * dialog and the pop-up.
 */
using System.Globalization;

namespace Dave.Client;

/// <summary>The top bar's button while the shop is open: it says whether the player has the pass, and leads to it.</summary>
public sealed class BattlePassShopInfo : Component
{
    private static readonly Tone[] States = [Tone.Violet, Tone.Gold];

    private readonly Image passGlow = Ui.Picture("Effects/Glow").Sized(200).Tinted(Tone.Gold.Light).Pulsing(1.2f);
    private readonly KitButton stateImage;

    public BattlePassShopInfo()
    {
        var ticket = Ui.Group(passGlow, Ui.Picture(Icon.Pass, 76)).Sized(70);
        this.Fill().Add(stateImage = new KitButton(Tone.Violet, OpenPassPopup, ticket, Ui.Heading(size: 34)).Spaced(8).Fill(-2));
    }

    public static void OpenPassPopup() =>
        DialogManager.Instance.OpenDialog(PlayerData.HasPass ? BattlePassDialog.Current : BattlePassPopupDialog.Current);

    public void UpdateBattlePassImage(bool enable)
    {
        // The server chooses the look, through its texts.
        string index = MultiLanguage.Get(enable ? "battlePassImageActive" : "battlePassImageDeactive");
        // A text of "0" gives violet and "1" gold. Numbers out of range are clamped, so "7" gives
        // gold and "-3" violet, and a text that is no whole number falls back to violet.
        stateImage.Tone = int.TryParse(index, CultureInfo.InvariantCulture, out int state)
            ? States[Math.Clamp(state, 0, States.Length - 1)]
            : States[0];
        stateImage.Caption.SetKey(enable ? "topMenuBattlePassActive" : "topMenuBattlePassDeactive");
        passGlow.Active = enable;
    }

    protected override void OnEnable()
    {
        // Updates are missed while the button is disabled, so it redraws at once after
        // subscribing.
        PlayerBattlePassInfo.OnUpdatePass += Refresh;
        Refresh();
    }

    protected override void OnDisable() => PlayerBattlePassInfo.OnUpdatePass -= Refresh;

    private void Refresh() => UpdateBattlePassImage(PlayerData.HasPass);
}
