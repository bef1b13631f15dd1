/*
 * Shows two seeds side by side on a podium, using the same gift show as the reward page.
 * ShowReward fills the seed and title groups, keeps the callback and starts the stage. The stage
 * then calls back into this class: Cheer once the seeds stand, and BtnClose when its button is
 * pressed. The stage is built hidden and becomes active in ShowReward, so the component can wait
 * in the scene unseen.
 */
namespace Dave.Client;

/// <summary>Presents the two seeds that end the scripted first match. It is no dialog, and credits nothing.</summary>
public sealed class RewardPageGamePlay : Component
{
    private const float SeedSize = 410;
    /// <summary>
    /// The seeds stand at -225 and 225, so their centres are 450 apart; titles 410 wide leave a gap
    /// of 40 between them.
    /// </summary>
    private const float SeedX = 225;

    private readonly Node rewardHolder = Ui.Group();
    private readonly Node titles = Ui.Group();
    private readonly RewardStage goPage;
    private Action? onCloseAction;

    public RewardPageGamePlay()
    {
        var podium = Ui.Group(Ui.Picture("Backgrounds/Podium").Wide(1020).At(0, 290), rewardHolder);
        this.Fill().Add(goPage = new RewardStage(podium, titles, Cheer, BtnClose).Hidden());
    }

    public static RewardPageGamePlay Instance =>
        Scenes.Find<RewardPageGamePlay>() ?? throw new InvalidOperationException("This scene has no page for two seeds.");

    public void ShowReward(int seedValue1, int seedValue2, Action? onClose = null)
    {
        // Both groups outlive a showing, so the seeds and titles of an earlier one must go before
        // two more are added.
        rewardHolder.DestroyChildren();
        titles.DestroyChildren();
        AddSeed(seedValue1, -SeedX);
        AddSeed(seedValue2, SeedX);
        // Only kept here; BtnClose raises it after the stage has been hidden.
        onCloseAction = onClose;

        Node.BringToFront();
        goPage.Active = true;
        goPage.Play(wrapped: true);
        SfxReferencePack.Load("Rewards").Play("rewardGame");
    }

    public void BtnClose()
    {
        goPage.Active = false;
        onCloseAction.Raise();
    }

    private void AddSeed(int id, float x)
    {
        var seed = new PrizeView(new DaveItem(ItemType.seed, id), SeedSize).At(x, 56);
        rewardHolder.Add(seed);
        titles.Add(Ui.Title(size: 60).Saying(seed.Title).Wide(SeedSize).At(x, 500));
    }

    private void Cheer()
    {
        foreach (var seed in rewardHolder.FindAll<SeedUi>())
            seed.PlayVeryHappyLoop();
    }
}
