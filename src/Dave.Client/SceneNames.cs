/*
 * Names the scenes for calls such as DialogManager.OpenScene, which the wheel gives Menu after a
 * claim.
 */
namespace Dave.Client;

public static class SceneNames
{
    public const string Login = "Login";
    public const string Menu = "Menu";
    public const string Game = "Game";
    public const string Plinko = "Plinko";
}
