/*
 * Keeps the menu in step with the player's data and the pager. Refresh redraws the counters, cards
 * and stops whenever the dialog is enabled or the pass changes, while Update follows the page
 * frame by frame.
 */
namespace Dave.Client;

/// <summary>Every board on a card of its own, to leaf through and choose from.</summary>
public sealed partial class BoardSelector : Dialog
{
    public void SetVisible(bool visibility) => Active = visibility;

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerBattlePassInfo.OnUpdatePass += Refresh;
    }

    protected override void OnEnable()
    {
        Refresh();
        // Zero seconds makes the pager jump, so the dialog opens on the chosen board without
        // leafing there.
        pager.GoTo(BoardChoice.Chosen - 1, seconds: 0);
        Analytics.Design("MenuNavigation:BoardSelector");
    }

    protected override void Update()
    {
        // Polled, because a swipe turns the page without telling this class.
        previous.Active = pager.Page > 0;
        next.Active = pager.Page < boards.Length - 1;
        foreach (var (index, stop) in stops.Index())
            stop.IsInView = index == pager.Page;
    }

    protected override void OnDestroy() => PlayerBattlePassInfo.OnUpdatePass -= Refresh;

    private void Refresh()
    {
        coinsCount.Saying(PlayerData.Coin);
        cupsCount.Saying(PlayerData.Cup);
        vipContainer.Active = flareContainer.Active = PlayerData.HasPass;
        footer.Tone = PlayerData.HasPass ? Tone.Gold : Tone.Night;
        foreach (var card in boards)
            card.Refresh();
        foreach (var stop in stops)
            stop.Refresh();
    }
}
