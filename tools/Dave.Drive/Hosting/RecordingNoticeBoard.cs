using Dave.Client;

namespace Dave.Drive;

/// <summary>Notes the texts of the notices that the game posts, and shows none.</summary>
internal sealed class RecordingNoticeBoard : INoticeBoard
{
    public List<string> Posted { get; } = [];

    public void Post(string title, string text) => Posted.Add(text);
}
