/*
 * Builds the vault's panel: a safe with a badge for its charges, a progress bar, two claim buttons
 * and a description. The constructor only sorts the parts into looks; SetBarStats in the other
 * half fills the bar, the texts and the badge, and picks the look.
 */
namespace Dave.Client;

public sealed partial class BattlePassVault
{
    private readonly ProgressBar fillBar = Ui.Bar(Tone.Gold, 420, 60);
    private readonly RTLText txtFill = Ui.Heading(size: 38).Named("Fill");
    private readonly RTLText txtCurrentCount = Ui.Heading(size: 56);
    private readonly RTLText txtDescription = Ui.Caption(size: 40).Wrapped().FillWidth(110);
    private readonly Plate countBadge = new(Tone.Red, radius: 48) { Lip = 0 };
    private readonly RewardStateSetter stateSetter;

    public BattlePassVault()
    {
        var rays = Ui.Rays(460, 0.4f);
        var coins = Ui.Picture("Shop/Coins3").Sized(220, 176).At(-90, 90);
        var padlock = Ui.Picture(Icon.Lock, 120).At(110, 90);
        var collect = Ui.Button("passClaim", Tone.Green, ClaimVault, Icon.Coin).Wide(420).Pulsing(1.05f);
        // Tapping the grey button runs ClaimVault as well, which checks for charges itself and
        // plays the error sound when there are none.
        var idle = Ui.Button("passClaim", Tone.Grey, ClaimVault, Icon.Coin).Wide(420);
        // The grey button may stand in two looks because UpdateState sets each part by whether the
        // chosen look contains it, so both passes over it agree.
        stateSetter = new RewardStateSetter { CantClaim = [padlock, idle], CanClaim = [rays, coins, collect], Claimed = [idle] };

        countBadge.Named("Charges").Sized(96).At(120, -120).Pulsing(1.12f).Add(txtCurrentCount);
        var safe = Ui.Group(rays, Ui.Picture(Icon.Vault, 300), coins, padlock, countBadge).Sized(340, 320);
        var progress = Ui.Row(Ui.Picture(Icon.Medal, 80), fillBar.Add(txtFill)).Spaced(6);
        Ui.Panel(Tone.Violet, Ui.Row(safe, Ui.Column(progress, collect, idle).Spaced(32)), txtDescription)
            .Named("Vault").Wide(980).Padded(new Insets(40, 84, 40, 52))
            .Add(Ui.Ribbon(Ui.Title("passVault", 54), Tone.Orange).Straddle(Align.Top, 0, 18))
            .With(this);
    }
}
