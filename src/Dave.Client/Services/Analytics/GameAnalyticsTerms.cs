namespace Dave.Client;

/// <summary>Whether the player gained or spent a currency.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>What happened to an ad.</summary>
public enum AdAction
{
    Request,
    Loaded,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
}

/// <summary>The kind of an ad as it is reported; a native ad counts as a banner.</summary>
public enum AdType
{
    RewardedVideo,
    Banner,
}
