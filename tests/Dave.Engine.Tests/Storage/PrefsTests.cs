/*
 * Checks how Prefs carries values across Restart, when it writes its file and what it does with
 * one it cannot read. The tests look at preferences.json in DataFolder directly where the values
 * alone would not tell.
 */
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

    [Fact]
    public void Setting_what_is_held_or_deleting_what_is_not_leaves_the_file_alone()
    {
        Prefs.SetInt("number", 3);
        Prefs.SetString("text", "سلام");
        Prefs.Save();
        Restart();
        string path = Path.Combine(DataFolder, "preferences.json");
        // With the file gone, its absence after the next Save proves that nothing was written. The
        // change to 4 then brings back the untouched text as well, so a save writes more than the
        // changed value.
        File.Delete(path);

        Prefs.SetInt("number", 3);
        Prefs.SetString("text", "سلام");
        Prefs.Delete("absent");
        Prefs.Save();
        Assert.False(File.Exists(path));

        Prefs.SetInt("number", 4);
        Prefs.Save();
        Restart();
        Assert.Equal((4, "سلام"), (Prefs.GetInt("number"), Prefs.GetString("text")));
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
