namespace Dave.Client;

public enum HighlightType
{
    FingerIndicator,
    Highlighter,
    Both,
    None,
}

/// <summary>What ends a step: a tap on its highlight, its message's button, or neither, and so its time.</summary>
public enum CallBackType
{
    Highlight,
    Message,
    None,
}

/// <param name="AutoConfirm">It counts as tapped after a delay.</param>
public readonly record struct HighlighterData(HighlightType Type, float Scale = 1, bool AutoConfirm = false);

/// <param name="MessageIsLeftSide">The target is on the box's left.</param>
/// <param name="MessageAction">The box has a button.</param>
public readonly record struct MessageData(bool MessageIsLeftSide, bool MessageAction);

/// <summary>How a step ends, and what it does then.</summary>
public readonly record struct LastActionData(CallBackType Type, float Delay = 0, Action? Action = null);

/// <summary>How the client shows one step of the guided match. The server says when, and with which message.</summary>
public sealed record GuidedStep(TutorialTarget Target, HighlighterData Highlight, MessageData Message, LastActionData End)
{
    public Action? OnStart { get; init; }
}
