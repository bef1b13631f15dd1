namespace Dave.Client;

/// <summary>The texts that are needed before the server has sent its own, in the selected language.</summary>
public static class ConnectionMessages
{
    public static string UnderMaintenance => Pick(
        "سرورها در دست تعمیرند، لطفا بعدا تلاش کنید",
        "Servers are under maintenance, please try later");

    public static string SoftUpdate => Pick(
        "نسخه جدید بازی در دسترس است، میخواهید بازی را آپدیت کنید؟",
        "New version is available, do you want to update?");

    public static string HardUpdate => Pick(
        "برای ادامه باید بازی را آپدیت کنید",
        "You have to update the game to continue!");

    public static string ServerIsFull => Pick(
        "تمامی سرورها پر هستند، لطفا چند دقیقه دیگر تلاش کنید",
        "All servers are full, please try again in a few minutes");

    public static string ConnectionError => Pick(
        "مشکلی در ارتباط با سرور وجود دارد. اتصال به اینترنت را بررسی کنید",
        "Connection error! Please check your internet connection");

    public static string LoginError => Pick(
        "بارگزاری حساب شما با مشکل مواجه شده، تمایل دارید با یک حساب جدید وارد بازی شوید؟",
        "We could not login with your credentials, would you like to login with a new user account?");

    public static string Retry => Pick("تلاش مجدد", "Retry");

    public static string Exit => Pick("خروج", "Exit");

    public static string Update => Pick("به روز رسانی", "Update");

    public static string Cancel => Pick("انصراف", "Cancel");

    private static string Pick(string persian, string english) =>
        MultiLanguage.Setting.SelectedLanguage == Languages.Persian ? persian : english;
}
