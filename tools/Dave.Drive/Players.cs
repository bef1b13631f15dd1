using Dave.Server;

namespace Dave.Drive;

/// <summary>The kinds of player that a journey can begin as.</summary>
public static class Players
{
    /// <summary>Has accepted the terms and declined the first match: the menu's tutorials are still to come.</summary>
    public static void New(Account account)
    {
        account.State<InstallState>().TermsAccepted = true;
        account.State<TutorialState>().Step = 2;
        account.State<ShopState>().NextOfferTime = long.MaxValue;
    }

    /// <summary>Is past every tutorial and one-time question, and owns no more than the starter kit.</summary>
    public static void Seasoned(Account account)
    {
        New(account);
        account.State<TutorialState>().Step = 5;
        account.State<TutorialState>().AfterFirstWinDone = true;
        account.State<RewardState>().LoginDaysClaimed = 7;
        account.Player.HasRatedGame = true;
        (account.Player.Games2, account.Player.Wins2) = (8, 5);
        (account.Player.Games4, account.Player.Wins4) = (4, 1);
    }

    /// <summary>Lets the first offer start at the next login, and pop up over the menu.</summary>
    public static void WithOffers(Account account) => account.State<ShopState>().NextOfferTime = 0;
}
