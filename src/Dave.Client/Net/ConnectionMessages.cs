/*
 * Holds each text as an English and a Persian literal, between which MultiLanguage.Pick chooses.
 * They are properties, so the choice is made again at each read and not fixed when the type loads.
 * ConnectionPopups asks its questions with the connection and login texts, while CoordinatorReply
 * puts the maintenance, update and full-server texts into its verdicts.
 */
namespace Dave.Client;

/// <summary>The texts that are needed before the server has sent its own, in the selected language.</summary>
public static class ConnectionMessages
{
    public static string UnderMaintenaceMessage => MultiLanguage.Pick(
        "Servers are under maintenance, please try later",
        "سرورها در دست تعمیرند، لطفا بعدا تلاش کنید");

    /// <summary>
    /// Goes with UpdateState 1, where 2 gives the text that leaves no choice.
    /// </summary>
    public static string SoftUpdateMessage => MultiLanguage.Pick(
        "New version is available, do you want to update?",
        "نسخه جدید بازی در دسترس است، میخواهید بازی را آپدیت کنید؟");

    public static string HardUpdateMessage => MultiLanguage.Pick(
        "You have to update the game to continue!",
        "برای ادامه باید بازی را آپدیت کنید");

    public static string ServerIsFullMessage => MultiLanguage.Pick(
        "All servers are full, please try again in a few minutes",
        "تمامی سرورها پر هستند، لطفا چند دقیقه دیگر تلاش کنید");

    public static string ConnectionErrorMessage => MultiLanguage.Pick(
        "Connection error! Please check your internet connection",
        "مشکلی در ارتباط با سرور وجود دارد. اتصال به اینترنت را بررسی کنید");

    /// <summary>
    /// A yes deletes the stored account before the login scene reopens, so the wording has to
    /// announce a new account.
    /// </summary>
    public static string LoginErrorMessage => MultiLanguage.Pick(
        "We could not login with your credentials, would you like to login with a new user account?",
        "بارگزاری حساب شما با مشکل مواجه شده، تمایل دارید با یک حساب جدید وارد بازی شوید؟");

    public static string ConnectionErrorMessageRetry => MultiLanguage.Pick("Retry", "تلاش مجدد");

    public static string ConnectionErrorMessageExit => MultiLanguage.Pick("Exit", "خروج");

    public static string UpdateMessage => MultiLanguage.Pick("Update", "به روز رسانی");

    public static string CancelMessage => MultiLanguage.Pick("Cancel", "انصراف");
}
