namespace Dave.Engine.Tests;

public sealed class PrefsTests : EngineTest
{
    [Fact]
    public void Values_survive_a_restart_and_a_value_of_another_kind_reads_as_absent()
    {
        Prefs.SetInt("number", 3);
        Prefs.SetString("text", "سلام");
        Restart();

        Assert.Equal((3, "سلام", 7), (Prefs.GetInt("number"), Prefs.GetString("text"), Prefs.GetInt("text", 7)));
    }

    [Theory]
    [InlineData("{\"music\": ")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    public void A_damaged_file_is_set_aside(string contents)
    {
        string path = Path.Combine(DataFolder, "preferences.json");
        File.WriteAllText(path, contents);
        Restart();

        Assert.False(Prefs.Has("music"));
        Assert.Equal(contents, File.ReadAllText(path + ".damaged"));
        AssertLogged("set aside");
    }
}
