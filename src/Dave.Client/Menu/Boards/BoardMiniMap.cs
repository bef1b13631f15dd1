/*
 * Draws four seats on a board, of which the first and third stay while the second and fourth pop
 * in or out together. Show picks the land and the layout, and remembers the layout to tell whether
 * the next call changes it.
 */
namespace Dave.Client;

/// <summary>A board from above, on its own land, with two or four of its seats taken.</summary>
public sealed class BoardMiniMap : Component
{
    private const float PopSeconds = 0.3f;

    private readonly BoardPicture land = new(radius: 28);
    private readonly Animator boardAnimator;
    private string? trigger;

    public BoardMiniMap(float side)
    {
        // The x and y are signs that pick a corner: on a side of 100, a seat is 30 wide and 28 off
        // the centre each way.
        Image Seat(int seat, int x, int y) =>
            Ui.Picture("Menu/MiniSeat").Sized(side * 0.3f).At(x * side * 0.28f, y * side * 0.28f).Tinted(Tone.OfSeat(seat).Main);

        var (second, fourth) = (Seat(2, 1, -1), Seat(4, -1, 1));
        Clip Pop(string name, params Keyframe[] keys) => new Clip(name, PopSeconds).Scale(second, keys).Scale(fourth, keys);

        boardAnimator = new Animator(
            Pop("2", (0, 1), (PopSeconds, 0, Ease.InBack)),
            Pop("4", (0, 0), (PopSeconds, 1, Ease.OutBack)));
        this.Sized(side).With(boardAnimator)
            .Add(land.Sized(side), Ui.Picture("Menu/MiniBoard").Sized(side * 0.86f))
            .Add(Seat(1, -1, -1), second, Seat(3, 1, 1), fourth);
    }

    public void Show(int boardId, GameModeByCount mode)
    {
        land.Show(boardId);
        string layout = mode == GameModeByCount.FourPlayer ? "4" : "2";
        // Only a change on a live map is animated. Otherwise the clip's end pose is set at once,
        // unless a pop is still running.
        if (trigger != null && trigger != layout && IsLive)
            boardAnimator.SetTrigger(layout);
        else if (!boardAnimator.IsPlaying)
            boardAnimator[layout].Sample(PopSeconds);
        trigger = layout;
    }
}
