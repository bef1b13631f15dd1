namespace Dave.Client;

/// <summary>One kind of score: how often it was earned, and the points that came of it.</summary>
public sealed class TournamentScore : Component
{
    private readonly RTLText txtTitle = Ui.Text();
    private readonly RTLText txtCount = Ui.Text(size: 38).Colored(Theme.Brown);
    private readonly RTLText txtScore = Ui.Text(size: 48);

    public TournamentScore(Icon icon) =>
        Ui.Row(Ui.Picture(icon, 72), txtTitle, Ui.Spacer(), txtCount, txtScore.Wide(150))
            .Padded(new Insets(24, 0)).FillWidth().Tall(100).With(new Box(Theme.Tan, cornerRadius: 32), this);

    /// <param name="row">Null hides the line.</param>
    public void SetData(SfsObject? row, TournamentData tournament)
    {
        Active = row is not null;
        if (row is null)
            return;

        var (score, multiplier) = (row.GetInt("score"), row.GetInt("multiplier"));
        txtTitle.Text = tournament.GetScoreTitle(row.GetInt("scoreId"));
        txtScore.Saying(score);
        txtCount.Saying("×" + Numbers.Format(row.ContainsKey("count") ? row.GetInt("count") : multiplier == 0 ? 0 : score / multiplier));
    }
}
