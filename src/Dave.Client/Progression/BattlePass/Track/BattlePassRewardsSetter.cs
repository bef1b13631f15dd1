/*
 * Holds the ladder's rows, the chain that marks how far the player has come, and the vault at the
 * end. On enabling, it draws the states known from the last look; if more medals have come since,
 * DoVisualUpdate waits for the bottom bar, moves the chain or fills the vault, and only then saves
 * the medals as viewed. That order matters, because the animations compare LastViewedMedals with
 * MedalCount, and rows become claimable by LastViewedMedals. While this runs, waitingPanel both
 * blocks taps and marks the routine as busy.
 */
using static Dave.Client.BattlePassRewardRowSetter;
using static Dave.Client.PlayerBattlePassInfo;

namespace Dave.Client;

/// <summary>The scrolling list of the pass's rows, which acts out the medals that have arrived since the last look.</summary>
public sealed class BattlePassRewardsSetter : Component
{
    private const float HintDelay = 0.4f;
    private const float ChainScrollSeconds = 0.5f;
    private const float VaultScrollSeconds = 0.7f;
    private const float VaultCountSeconds = 2;
    private const float FirstVaultCountSeconds = 4;
    /// <summary>
    /// Rows 0 and 1 need no scrolling, so CorMoveChain scrolls to the old place of the chain only
    /// from row 2 on.
    /// </summary>
    private const int RowsInFirstView = 2;
    private const float HeadingY = -50;

    private readonly GameEvent claimWithoutPass;
    private readonly Node waitingPanel;
    private readonly Column rewardsParent;
    private readonly UIScrollRectAnimator rectAnimator;
    private readonly List<BattlePassRewardRowSetter> rewards = [];
    private readonly PassChain chain = new();
    private readonly BattlePassVault vault = new();
    private readonly FirstRewardHint hint = new();
    private bool bottomBarUpdateFinished;

    /// <param name="waitingPanel">Shown while new medals are acted out.</param>
    public BattlePassRewardsSetter(GameEvent claimWithoutPass, Node waitingPanel)
    {
        (this.claimWithoutPass, this.waitingPanel) = (claimWithoutPass, waitingPanel);
        // The headings stand clear above the chain, which hangs below them while no row has been reached.
        var heading = Ui.Group(
            Ui.Heading("passFreeTrack", 50).Colored(Tone.Blue.Light).At(-TrackX, HeadingY).Mirrored(),
            Ui.Picture(Icon.Medal, 96).Named("Medal").At(0, HeadingY + 10),
            Ui.Heading("passGoldenTrack", 50).Colored(Tone.Gold.Light).At(TrackX, HeadingY).Mirrored()).Named("TrackHeading");
        rewardsParent = Ui.Column(heading.FillWidth().Tall(150), chain, vault).Spaced(0).Padded(new Insets(0, 46, 0, 90));

        var list = Ui.Scroll(rewardsParent).Fill();
        this.With(rectAnimator = new UIScrollRectAnimator(list), hint).Add(list);
    }

    /// <summary>
    /// Ends because the claimed rows are finite and at most one row, the first unclaimed, can be
    /// claimable. With rows 0 and 1 claimed it gives 3 if row 2 can be claimed, else 2. It can pass
    /// the last row, so callers must clamp it.
    /// </summary>
    private static int FirstLockedRow =>
        Enumerable.InfiniteSequence(0, 1).First(i => GetRewardState(i, pass: false) == RewardState.CanNotClaim);

    protected override void OnCreate()
    {
        rewards.AddRange(Enumerable.Range(0, BattlePassData.RewardsLength)
            .Select(index => new BattlePassRewardRowSetter(index, claimWithoutPass)));
        rewardsParent.Add(rewards);
        // The vault joined the column in the constructor, before the rows, so it has to be moved
        // behind them to end the list.
        vault.Node.BringToFront();
    }

    protected override void OnEnable()
    {
        OnUpdatePass += UpdateRewards;
        ChangeVictoryCountAction += OnMedalsArrived;
        BattlePassBottomBarSetter.onFinishVisualUpdate += OnFinishBarVisualUpdate;
        UpdateRewardsState();
        if (NeedVisualUpdate)
            StartRoutine(DoVisualUpdate());
        else
            After(HintDelay, Highlight);
    }

    protected override void OnDisable()
    {
        OnUpdatePass -= UpdateRewards;
        ChangeVictoryCountAction -= OnMedalsArrived;
        BattlePassBottomBarSetter.onFinishVisualUpdate -= OnFinishBarVisualUpdate;
        // Left on, the panel would go on blocking taps, and OnMedalsArrived would take it for a
        // running routine and start none.
        waitingPanel.Active = false;
    }

    // A match's medals can fly in after the dialog has been opened.
    private void OnMedalsArrived(int count)
    {
        // The count is not needed: MedalCount is set before the event is raised. The panel check
        // stops a second routine from starting over the first.
        if (NeedVisualUpdate && !waitingPanel.Active)
            StartRoutine(DoVisualUpdate());
    }

    private void OnFinishBarVisualUpdate() => bottomBarUpdateFinished = true;

    private void Highlight() => hint.PointAt(rewards[0].Free);

    private void UpdateRewards()
    {
        // Must come before the redraw, since CanClaim goes by the viewed medals; the other way
        // round, newly reached rows would still be drawn as locked.
        SetVisualUpdateCompleted();
        UpdateRewardsState();
    }

    private void UpdateRewardsState()
    {
        foreach (var (i, row) in rewards.Index())
            row.SetRewardState(GetRewardState(i, pass: false), GetRewardState(i, pass: true));

        // Claims move the chain on, so that it never hangs above a reward that can be claimed.
        chain.Row = Math.Min(Math.Max(chain.Row, FirstLockedRow), rewards.Count);
        chain.Active = chain.Row < rewards.Count;
    }

    private IEnumerator<Wait> DoVisualUpdate()
    {
        (bottomBarUpdateFinished, waitingPanel.Active) = (false, true);
        // The flag is cleared just above, so a signal left from an earlier run cannot end this
        // wait.
        yield return Wait.Until(() => bottomBarUpdateFinished);

        // Past the top of the ladder only the vault has anything to act out. Below it the chain
        // moves if a new row was reached, and otherwise the new medals are just saved and drawn.
        if (LastViewedMedals > BattlePassData.GetMaxMedalCount)
            yield return Wait.For(CorFillVault(VaultCountSeconds));
        else if (NeedChainUpdate)
            yield return Wait.For(CorMoveChain());

        UpdateRewards();
        vault.UpdateState();
        waitingPanel.Active = false;
        if (PlayerData.ShouldHandleFirstWinDone())
            rectAnimator.GotoTarget(rewards[0], time: 0);
        Highlight();
    }

    private IEnumerator<Wait> CorMoveChain()
    {
        yield return Wait.Frame;
        if (chain.Active)
        {
            if (chain.Row >= RowsInFirstView)
                yield return Wait.For(rectAnimator.GotoTarget(chain, ChainScrollSeconds));
            yield return chain.Open();
        }

        // The chain is opened at its old row, moved while open and closed at the new one. If rows
        // needed 3, 6 and 10 medals, 7 medals would put it at row 2.
        chain.Row = Math.Min(GetNextLevelIndex(MedalCount), rewards.Count);
        if (VaultReached(MedalCount))
        {
            chain.Active = false;
            yield return Wait.For(CorFillVault(FirstVaultCountSeconds));
        }
        else if (chain.Active)
        {
            yield return Wait.For(rectAnimator.GotoTarget(chain, ChainScrollSeconds));
            yield return chain.Close();
        }
    }

    private IEnumerator<Wait> CorFillVault(float seconds)
    {
        yield return Wait.For(rectAnimator.GotoTarget(vault, VaultScrollSeconds));
        yield return Wait.For(MedalBar.CountUp(seconds, vault.SetBarStats));
    }
}
