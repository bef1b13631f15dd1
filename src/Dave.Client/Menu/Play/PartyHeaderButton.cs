/*
 * Raises MenuActions.PartyPageChangeAction when its tab is tapped and recolours itself on every
 * announcement, whoever made it. All tabs listen from OnCreate to OnDestroy, and each writes the
 * same shared CurrentPage before comparing it with its own page.
 */
namespace Dave.Client;

/// <summary>The tab of one page of the play menu.</summary>
public sealed class PartyHeaderButton : Component
{
    private readonly PartyModePages page;
    private readonly KitButton btnClick;

    public PartyHeaderButton(PartyModePages page)
    {
        this.page = page;
        var icon = page switch { PartyModePages.Offline => Icon.Robot, PartyModePages.Friendly => Icon.Friends, _ => Icon.Globe };
        btnClick = Ui.Button($"playTab{page}", Tone.Night, OnClick, icon, size: 40).Spaced(8);
        btnClick.Node.GetComponent<UIButton>()?.SfxName = null;
        this.Tall(112).Add(btnClick.Fill());
    }

    /// <summary>The page that was announced last.</summary>
    public static PartyModePages CurrentPage { get; private set; }

    protected override void OnCreate() => MenuActions.PartyPageChangeAction += OnPageChange;

    /// <summary>
    /// Read only when the tab is enabled, so JoiningTournament has to be set before the menu shows;
    /// until then every tab can be tapped.
    /// </summary>
    protected override void OnEnable() => btnClick.Interactable = page == PartyModePages.Online || !PartyMode.JoiningTournament;

    protected override void OnDestroy() => MenuActions.PartyPageChangeAction -= OnPageChange;

    private void OnClick()
    {
        // A tap on the open page ends here, with neither an announcement nor a click sound.
        if (page == CurrentPage)
            return;
        MenuActions.PartyPageChangeAction.Raise(page);
        AudioManager.Instance.PlaySfx("click");
    }

    private void OnPageChange(PartyModePages opened)
    {
        CurrentPage = opened;
        btnClick.Tone = opened == page ? Tone.Orange : Tone.Night;
    }
}
