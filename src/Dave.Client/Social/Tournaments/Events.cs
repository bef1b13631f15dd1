/*
 * Lists the known tournaments in sections by state, each section under its own title bar. The list
 * is built whenever the page is enabled and again on each state change, always from scratch, so no
 * banner has to move between sections.
 */
namespace Dave.Client;

/// <summary>The menu's page of tournaments, grouped by their state.</summary>
public sealed class Events : Component
{
    /// <summary>
    /// Kept apart from the ad below it, so that clearing the list leaves the ad in place.
    /// </summary>
    private readonly Column content = Ui.Column().Spaced(20);

    public Events() => this.Fill().Add(
        Ui.Scroll(Ui.Column(content, new NativeAdSetter(AdIdentifier.Tournament)).Padded(new Insets(40, 8, 40, 60))).Fill());

    protected override void OnEnable()
    {
        CreateList();
        Analytics.Design("MenuNavigation:EventsPage");
        Tournaments.OnTournamentStateChanged += CreateList;
    }

    protected override void OnDisable() => Tournaments.OnTournamentStateChanged -= CreateList;

    private static Row TitleBar(TournamentState state)
    {
        // The last arm serves finished tournaments. The title's key is made from the state's name,
        // as in TournamentTitleOngoing, so renaming a state also changes the key.
        var (tone, icon) = state switch
        {
            TournamentState.Ongoing => (Tone.Green, Icon.Fire),
            TournamentState.NotStarted => (Tone.Blue, Icon.Calendar),
            _ => (Tone.Night, Icon.Flag),
        };
        return Ui.Row(Ui.Picture(icon, 60), Ui.Heading($"TournamentTitle{state}", 42))
            .Spaced(14).Padded(new Insets(40, 0, 40, 8)).Tall(80).With(new Plate(tone, radius: 40) { Lip = 8 });
    }

    private void CreateList()
    {
        content.Node.DestroyChildren();
        var groups = Tournaments.Instance.TournamentsData.Values.GroupBy(tournament => tournament.GetState());
        // The order of the enum's values decides the order of the sections. A state without
        // tournaments forms no group and so gets no title bar.
        foreach (var group in groups.OrderBy(group => group.Key))
        {
            content.Add(TitleBar(group.Key));
            foreach (var tournament in group)
            {
                // Build yields null when what it creates holds no TournamentBanner; that
                // tournament is then left unfilled.
                TournamentTemplates.Build<TournamentBanner>(TournamentTemplates.EventBanner, tournament.Id, content)
                    ?.Set(tournament);
            }
        }
    }
}
