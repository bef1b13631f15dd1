/*
 * Lays out the friends page from top to bottom: the seats with the ready count, the friend list,
 * and the Play button. The rows of friendsItems hold the party's state; ShowGuests derives both
 * txtCount and seats from them.
 */
namespace Dave.Client;

public sealed partial class PartyModeFriends
{
    private readonly PartySeats seats = new();
    private readonly RTLText txtCount = Ui.Heading(size: 38).Named("ReadyCount");
    private readonly FriendList friendsItems = new(Ui.Column(
        Ui.Picture(Icon.Friends, 220).Pulsing(),
        Ui.Text("partyNoFriends", 50),
        Ui.Paragraph("partyNoFriendsHint")).Spaced(12).FillWidth(48));

    public PartyModeFriends() => this.Add(Ui.Column(
        Ui.Showcase(Tone.Violet, 290, seats.At(0, -8), Ui.Tag(Tone.Orange, txtCount).Straddle(Align.Bottom, 0, -4)),
        new Box(Theme.Tan, cornerRadius: 36).FillWidth().Grow().Add(friendsItems.Fill(8)),
        Ui.Button("homePlay", Tone.Green, BtnPlay, size: 80).Named("Play").Sized(640, 160)).Spaced(40).Fill());
}
