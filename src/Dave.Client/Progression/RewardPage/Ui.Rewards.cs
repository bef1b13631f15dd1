namespace Dave.Client;

public static partial class Ui
{
    /// <summary>A cheer on a festive ribbon that spans the screen.</summary>
    public static Node Banner(string key) => Group(Picture("Rewards/Banner"), Title(key, 84).Wide(620).At(0, -22));
}
