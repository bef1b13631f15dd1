namespace Dave.Client;

/// <summary>Where the system shows notices outside the game's window.</summary>
public interface INoticeBoard
{
    /// <summary>Returns at once, and never throws.</summary>
    void Post(string title, string text);
}
