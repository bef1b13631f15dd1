/*
 * Builds a board's picture, padlock, title ribbon and voice chat badge once from its data. The
 * carousel then places and scales the tile, fades its title by its distance from the middle, and
 * has it refresh its lock.
 */
namespace Dave.Client;

/// <summary>One board's tile on the carousel.</summary>
public sealed class OnlineContentMap : Component
{
    private readonly Node padlock = Ui.Layer(new Box(Theme.Shade).Fill().Faded(0.55f), Ui.Picture(Icon.Lock, 150));

    private readonly Row title;

    public OnlineContentMap(BoardData board)
    {
        Id = board.Id;
        var picture = new BoardPicture().Sized(590, 400);
        picture.Show(Id);
        // Sits in the picture's window, not on the tile, so the shade belongs to the picture alone
        // and not to the title or badge.
        picture.Window.Add(padlock);

        // Made for every board, but added below only if the board has voice chat.
        var voiceChat = Ui.Card(Tone.Green, Ui.Picture(Icon.Mic, 52).At(0, -4))
            .Do(badge => badge.Lip = 8).Named("VoiceChat").Sized(76);
        title = Ui.Ribbon(Ui.Heading(size: 46).Saying(board.Title)).Padded(new Insets(44, 6, 44, 20));
        this.Named($"Map{Id}").Sized(590, 400).Add(
            picture,
            title.Straddle(Align.Bottom),
            board.HasVoiceChat ? voiceChat.Pin(Align.TopRight, -20, 20).Mirrored() : null);
    }

    public int Id { get; }

    /// <summary>Only the tile in the middle has room for its name.</summary>
    public void FadeTitle(float alpha) => title.Faded(alpha);

    public void RefreshLock() => padlock.Active = !Boards.IsUnlocked(Id);
}
