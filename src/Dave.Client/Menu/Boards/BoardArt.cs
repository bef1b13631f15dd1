namespace Dave.Client;

/// <summary>The boards' pictures in the menu. A board that has none of its own borrows the meadow.</summary>
public static class BoardArt
{
    private const string Fallback = "Backgrounds/Meadow";

    public static Sprite Home(int boardId) => Find($"Boards/Board{boardId}/Home");

    public static Sprite Card(int boardId) => Find($"Boards/Board{boardId}/Card");

    private static Sprite Find(string address) => Content.Sprite(Content.Exists(address) ? address : Fallback);
}
