/*
 * Asks the leaderboard to open its page when tapped, and lights or dims its plate when a page
 * change is announced. The light thus follows the event and not the tap.
 */
namespace Dave.Client;

/// <summary>A tab of the leaderboard page, lit while it is the chosen one.</summary>
public sealed class LeaderBoardPageButton : Component
{
    private const float FadeSeconds = 0.2f;
    private const float UnlitAlpha = 0.04f;

    private readonly LeaderBoardPage page;
    private readonly Plate imgPage = new(Tone.Orange) { Lip = 10 };

    public LeaderBoardPageButton(LeaderBoardPage page)
    {
        this.page = page;
        this.Named($"{page}Tab").Tall(96).Grow().OnTap(Clicked)
            .Add(imgPage.Fill().Faded(UnlitAlpha), Ui.Heading($"leaderboard{page}", 44).At(0, -4));
    }

    protected override void OnCreate() => LeaderBoard.LeaderBoardPageChangeAction += OnPageChange;

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed tab.
    /// </summary>
    protected override void OnDestroy() => LeaderBoard.LeaderBoardPageChangeAction -= OnPageChange;

    private void Clicked()
    {
        if (LeaderBoard.CurrentPage != page)
            LeaderBoard.OpenPage(page);
    }

    private void OnPageChange(LeaderBoardPage chosen)
    {
        // A quick change of tabs must not leave two fades working on one plate.
        imgPage.KillTweens();
        imgPage.FadeTo(chosen == page ? 1 : UnlitAlpha, FadeSeconds);
    }
}
