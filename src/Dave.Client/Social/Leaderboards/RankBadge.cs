namespace Dave.Client;

/// <summary>A rank: on a rosette for the first three, bare for the rest, and a dash for none.</summary>
public sealed class RankBadge : Component
{
    /// <summary>The ranks that stand on a podium.</summary>
    public const int PodiumPlaces = 3;

    private readonly Image rosette = new Image().Fill();
    private readonly RTLText txtRank;

    public RankBadge(float size, int rank = 0)
    {
        this.Sized(size).Add(rosette, txtRank = Ui.Heading(size: size * 0.44f).Named("Rank").Wide(size));
        SetRank(rank);
    }

    /// <summary>The tone of the player's own line in any ranking.</summary>
    public static Tone OwnTone => Tone.Green;

    public static Tone ToneOf(int rank) => rank switch { 1 => Tone.Gold, 2 => Tone.Grey, 3 => Tone.Orange, _ => Tone.Night };

    public void SetRank(int rank)
    {
        rosette.Active = rank is >= 1 and <= PodiumPlaces;
        if (rosette.Active)
            rosette.Sprite = Ui.SpriteOf(rank switch { 1 => Icon.RankGold, 2 => Icon.RankSilver, _ => Icon.RankBronze });
        txtRank.Saying(rank > 0 ? Numbers.Format(rank) : "-").At(0, rosette.Active ? -Node.Size.Y * 0.09f : 0);
    }
}
