/*
 * Checks how Settings gathers options from the command line, the environment and settings.json,
 * and how it reports mistakes and prints its help. Each test has a temporary profile folder, where
 * WriteFile puts the file and which Load passes as --data. The two private classes at the end are
 * sections made for these tests, found by reflection because this assembly is handed to Settings.
 */
using System.ComponentModel;
using System.Reflection;
using System.Text.Json;
using Dave.Client;
using Dave.Configuration;

namespace Dave.Server.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory();

    /// <summary>
    /// xUnit makes a new instance for each test and disposes of it afterwards, so no settings file
    /// is carried from one test to the next.
    /// </summary>
    public void Dispose() => profile.Delete(recursive: true);

    [Fact]
    public void The_command_line_beats_the_environment_which_beats_the_file()
    {
        WriteFile("""{ "garden": { "rows": 1, "name": "file", "day": "Friday", "prices": { "Rose": 3 } } }""");
        // The prefix DAVE_ marks the variable, and the double underscore stands for the colon in
        // garden:name.
        Environment.SetEnvironmentVariable("DAVE_GARDEN__NAME", "environment");
        Environment.SetEnvironmentVariable("DAVE_GARDEN__ROWS", "2");
        try
        {
            // Open is a flag without a value, -3 is taken as a value despite its dash, and Lily
            // uses the form with an equals sign. Rows is given in three places as 1, 2 and -3, and
            // the last wins; Prices is merged key by key instead.
            var settings = Load("--garden:open --garden:rows -3 --garden:prices:Lily=5");

            var garden = settings.Get<GardenSettings>();
            Assert.Equal((true, -3, "environment", DayOfWeek.Friday), (garden.Open, garden.Rows, garden.Name, garden.Day));
            Assert.Equal(new Dictionary<string, int> { ["Rose"] = 3, ["Lily"] = 5 }, garden.Prices);
            Assert.Same(garden, settings.Get<GardenSettings>());
        }
        finally
        {
            // Variables belong to the whole process, so if left set they would reach later tests
            // that load the same section.
            Environment.SetEnvironmentVariable("DAVE_GARDEN__NAME", null);
            Environment.SetEnvironmentVariable("DAVE_GARDEN__ROWS", null);
        }
    }

    /// <summary>
    /// Only the beginning of each message is compared, so some cases stop before its end. Day 9
    /// shows that a number outside the enum is refused.
    /// </summary>
    [Theory]
    [InlineData("--garden:colour red", "Unknown option --garden:colour.")]
    [InlineData("--garden:rows many", "--garden:rows takes INTEGER, not \"many\".")]
    [InlineData("--garden:prices:Rose free", "--garden:prices:Rose takes INTEGER")]
    [InlineData("--garden:day 9", "--garden:day takes Sunday|Monday|")]
    [InlineData("--garden:name", "--garden:name needs a value")]
    [InlineData("--garden:rows 1 2", "Unexpected argument \"2\".")]
    public void A_bad_command_line_is_explained(string arguments, string explanation) =>
        Assert.StartsWith(explanation, Assert.Throws<SettingsException>(() => Load(arguments)).Message);

    /// <summary>
    /// The first file is cut off in the middle, and the second is valid JSON with a misspelt
    /// section.
    /// </summary>
    [Theory]
    [InlineData("{ \"garden\": ")]
    [InlineData("{ \"gardn\": 1 }")]
    public void A_bad_file_is_named(string json)
    {
        WriteFile(json);
        Assert.Contains("settings.json: ", Assert.Throws<SettingsException>(() => Load("--garden:open")).Message);
    }

    [Fact]
    public void An_option_may_share_its_name_with_a_section()
    {
        // The plain option garden has a value of its own, which must neither hide the section's
        // default of 4 nor block garden:rows.
        var settings = Settings.From(("garden", "north"));

        Assert.Equal(4, settings.Get<GardenSettings>().Rows);
        Assert.Equal(7, settings.With(("garden:rows", "7")).Get<GardenSettings>().Rows);
    }

    [Fact]
    public void Help_shows_descriptions_and_defaults() =>
        Assert.Contains("--garden:rows INTEGER\n      How many rows. Default: 4", Settings.Help(GetType().Assembly));

    [Fact]
    public void Every_option_of_every_section_is_found_in_the_order_declared()
    {
        // Help covers the assembly of Settings itself without being told, hence the Prepend below.
        Assembly[] assemblies = [typeof(ServerHost).Assembly, typeof(ClientSettings).Assembly, GetType().Assembly];
        var expected = assemblies.Prepend(typeof(Settings).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Select(type => (Type: type, Section: type.GetCustomAttribute<SettingsSectionAttribute>()))
            .Where(marked => marked.Section is not null)
            .SelectMany(marked => marked.Type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.CanWrite || property.IsDefined(typeof(DescriptionAttribute)))
                .Select(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name))
                .Select(name => marked.Section!.Name is { } section ? $"--{section}:{name}" : $"--{name}"))
            .Distinct();

        // Option lines are indented by exactly two spaces and their explanations by more. A
        // dictionary is shown with :KEY after its name, which is cut off to match the property.
        var found = Settings.Help(assemblies).Split('\n')
            .Where(line => line.StartsWith("  --", StringComparison.Ordinal))
            .Select(line => line.Trim().Split(' ')[0])
            .Select(usage => usage.EndsWith(":KEY", StringComparison.Ordinal) ? usage[..^":KEY".Length] : usage)
            .Distinct();

        // Compares the sequences in order, so options printed in another order fail as well as
        // missing ones.
        Assert.Equal(expected, found);
        Assert.Contains("--names:urlPath", found);
    }

    [Fact]
    public void An_unwritable_data_folder_is_refused()
    {
        WriteFile("{}");
        // The folder would have to lie beneath settings.json, which is a file, so it cannot be
        // created whatever rights the test runs with. The file must therefore be written first.
        var belowAFile = new ProfileSettings { Data = Path.Combine(profile.FullName, "settings.json", "profile") };
        Assert.Throws<SettingsException>(belowAFile.PrepareFolder);
    }

    /// <summary>
    /// Splits at each space, so a value in these tests cannot contain one.
    /// </summary>
    private Settings Load(string arguments) =>
        Settings.Load(["--data", profile.FullName, .. arguments.Split(' ')], GetType().Assembly);

    private void WriteFile(string json) => File.WriteAllText(Path.Combine(profile.FullName, "settings.json"), json);

    [SettingsSection("garden")]
    private sealed class GardenSettings
    {
        [Description("How many rows.")]
        public int Rows { get; set; } = 4;

        public bool Open { get; set; }

        public string Name { get; set; } = "";

        public DayOfWeek Day { get; set; }

        public Dictionary<string, int> Prices { get; set; } = [];
    }

    // Names whose camel case is not simply a first letter made small.
    [SettingsSection("names")]
    private sealed class NamesSettings
    {
        /// <summary>
        /// JsonNamingPolicy.CamelCase lowers a leading run of capitals up to the next word: this
        /// becomes urlPath, ID becomes id and IOStats becomes ioStats.
        /// </summary>
        public string URLPath { get; set; } = "";

        public int ID { get; set; }

        public bool X { get; set; }

        public bool IOStats { get; set; }

        [Description("Read only, but described.")]
        public bool Shown => true;
    }
}
