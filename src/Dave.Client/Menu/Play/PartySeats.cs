/*
 * Redraws all seats on each Show: the host from PlayerData, then the guests in the order given,
 * then empty places. The previous guest list is remembered so that only newcomers pop in.
 */
namespace Dave.Client;

/// <summary>The four seats of a party: the host's, and one for each friend who has joined.</summary>
public sealed class PartySeats : Component
{
    private const float FaceSize = 160;
    private const float PopSeconds = 0.4f;

    private readonly Node[] seats = [.. BoardTools.Seats.Select(_ => Ui.Group().Sized(196, 210))];
    private IReadOnlyList<PlayerCard> shown = [];

    public PartySeats() => Ui.Row(seats).Spaced(16).With(this);

    public void Show(IReadOnlyList<PlayerCard> guests)
    {
        var host = new PlayerCard(
            PlayerData.DbId, PlayerData.Name, PlayerData.Cup, PlayerData.Level,
            PlayerData.AvatarId, PlayerData.AvatarBorderId, PlayerData.HasPass);
        PlayerCard[] party = [host, .. guests];
        foreach (var (index, seat) in seats.Index())
        {
            seat.DestroyChildren();
            // With two guests, party has three entries: seats 0 to 2 are taken and seat 3 is drawn
            // empty. Seat 0 is the host, who never counts as new. Guests are matched by the
            // equality of PlayerCard.
            if (index < party.Length)
                Take(seat, party[index], isNew: index > 0 && !shown.Contains(party[index]));
            else
                seat.Add(EmptySeat());
        }

        // Replaced only after the loop, which compares with the previous list; set earlier, nobody
        // would count as new.
        shown = guests;
    }

    private static void Take(Node seat, PlayerCard player, bool isNew)
    {
        var face = Ui.Face(player, FaceSize).Pin(Align.Top);
        seat.Add(face, Ui.Heading(size: 32).Typed().Saying(player.Name).NoWiderThan(196).Pin(Align.Bottom));
        if (isNew)
            face.Scaled(0).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }

    private static Box EmptySeat() => new Box(Theme.Trough.WithAlpha(0.35f), cornerRadius: FaceSize / 2)
        .Sized(FaceSize - 12).Pin(Align.Top, 0, 6).Add(Ui.Picture(Icon.AddFriend, 84).Faded(0.55f));
}
