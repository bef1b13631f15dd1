/*
 * SlugOf compares the member names with the keys in MetrixSlugs and falls back to the name itself,
 * so renaming a member breaks its configured entry and changes what is reported without one.
 */
namespace Dave.Client;

/// <summary>The custom events of Metrix. <see cref="AnalyticsSettings"/> gives each its identifier.</summary>
public enum MetrixEvent
{
    SignUp,
    DownloadStart,
    DownloadFinish,
    DownloadFailed,
    IntroAccepted,
    IntroDeclined,
    TutorialStep,
    MatchSearchStarted,
    MatchFound,
    MatchFinished,
    TwoPlayerStart,
    FourPlayerStart,
    TwoPlayerFinish,
    FourPlayerFinish,
    QuickChat,
    ItemViewed,
    PackViewed,
    Purchase,
    PackPurchase,
    Revenue,
    FriendRequestSent,
    FriendRequestAccepted,
    AvatarSaved,
    BioSaved,
    OwnProfileOpened,
    OtherProfileOpened,
    StarRewardsOpened,
}
