/*
 * Layers key-value sources into one configuration and binds settings classes from it on demand.
 * Load first checks the command line and the environment against the declared options, since these
 * two decide the profile folder, then reads the file in that folder and lays it beneath both.
 * From, With and Load all end in Layered, where a later layer overrides an earlier one. Get keeps
 * what it binds, so callers of one Settings share the same mutable objects.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Dave.Configuration;

/// <summary>The settings of a program. Each feature declares its own, marked <see cref="SettingsSectionAttribute"/>.</summary>
public sealed class Settings
{
    private const string FileName = "settings.json";
    private const string EnvironmentPrefix = "DAVE_";

    private readonly IConfiguration configuration;
    /// <summary>
    /// When threads race for the same type, GetOrAdd may bind it more than once, but it stores one
    /// instance and returns that one to all.
    /// </summary>
    private readonly ConcurrentDictionary<Type, object> sections = new();

    private Settings(IConfiguration configuration) => this.configuration = configuration;

    /// <summary>The defaults and the given values alone, such as <c>("ads:fail", "true")</c>.</summary>
    public static Settings From(params IEnumerable<(string Key, string Value)> values) =>
        new Settings(new ConfigurationBuilder().Build()).With(values);

    /// <summary>Reads the profile's settings file, the environment and the command line; the later source wins.</summary>
    /// <param name="assemblies">Where the settings classes are, cheapest to search first.</param>
    /// <exception cref="SettingsException">An option is unknown, a value is bad, or the file is not JSON.</exception>
    public static Settings Load(IEnumerable<string> arguments, params IEnumerable<Assembly> assemblies)
    {
        // This query is lazy and runs again for each key that Check looks up. A lookup stops at
        // its first match, so a later assembly is searched only when the earlier ones lack the
        // key.
        var options = Option.DeclaredIn(assemblies);
        var commandLine = Check(CommandLine.Parse(arguments), options, allowUnknown: false);
        var variables = new ConfigurationBuilder().AddEnvironmentVariables(EnvironmentPrefix).Build();
        // A prefixed variable that matches no option is dropped, not refused, but a bad value for
        // a known option still throws.
        var environment = Check(ValuesOf(variables), options, allowUnknown: true);

        // Only these two layers can say where the file is; a data key inside the file cannot
        // change which file is read.
        var folder = Layered(environment, commandLine).Get<ProfileSettings>().Data;
        var file = ReadFile(Path.Combine(folder, FileName), options);
        return Layered(file, environment, commandLine);
    }

    /// <summary>
    /// Load gives neither form a meaning of its own, so a caller has to ask here before it calls
    /// Load.
    /// </summary>
    public static bool AsksForHelp(IEnumerable<string> arguments) => arguments.Any(argument => argument is "--help" or "-h");

    /// <summary>Every option that the assemblies declare, with its description and default.</summary>
    public static string Help(params IEnumerable<Assembly> assemblies)
    {
        var help = new StringBuilder("Options:\n");
        foreach (var option in Option.DeclaredIn(assemblies).DistinctBy(option => option.Usage))
        {
            var suffix = option.Default is { Length: > 0 } value ? $" Default: {value}" : "";
            help.Append($"  {option.Usage}\n      {option.Description}{suffix}\n");
        }

        help.Append($"\nAn option --a:b can also be set as {EnvironmentPrefix}A__B in the environment,\n");
        help.Append($"or as {{ \"a\": {{ \"b\": ... }} }} in {FileName} in the profile folder.");
        return help.ToString();
    }

    /// <summary>New settings in which the given values override these.</summary>
    public Settings With(params IEnumerable<(string Key, string Value)> values)
    {
        // The values are copied, so this instance stays as it is. Sections are bound afresh in the
        // result, so changes made to objects that Get returned here are not carried over.
        var merged = ValuesOf(configuration);
        foreach (var (key, value) in values)
            merged[key] = value;
        return Layered(merged);
    }

    /// <summary>The one instance of a settings class, bound at first use.</summary>
    public T Get<T>() where T : class, new() => (T)sections.GetOrAdd(typeof(T), _ => Bind<T>());

    private T Bind<T>() where T : class, new()
    {
        var section = typeof(T).GetCustomAttribute<SettingsSectionAttribute>()
            ?? throw new InvalidOperationException($"{typeof(T).Name} lacks a {nameof(SettingsSectionAttribute)}.");
        // The property initialisers supply the defaults, and binding then overwrites those for
        // which the configuration has a value.
        var bound = new T();
        (section.Name is null ? configuration : configuration.GetSection(section.Name)).Bind(bound);
        return bound;
    }

    private static Settings Layered(params IEnumerable<Dictionary<string, string?>> layers)
    {
        var builder = new ConfigurationBuilder();
        foreach (var layer in layers)
            builder.AddInMemoryCollection(layer);
        return new Settings(builder.Build());
    }

    /// <summary>
    /// AsEnumerable also yields the parent nodes, with null values. For { "ads": { "fail": ... } }
    /// it gives "ads" with null and "ads:fail" with the value, and only the second is kept.
    /// </summary>
    private static Dictionary<string, string?> ValuesOf(IConfiguration source) =>
        new(source.AsEnumerable().Where(pair => pair.Value is not null), StringComparer.OrdinalIgnoreCase);

    private static Dictionary<string, string?> ReadFile(string path, IEnumerable<Option> options)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            using var stream = File.OpenRead(path);
            return Check(ValuesOf(new ConfigurationBuilder().AddJsonStream(stream).Build()), options, allowUnknown: false);
        }
        catch (Exception error)
            when (error is SettingsException or JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            // A SettingsException from Check is wrapped as well, so that its message tells which
            // file holds the bad key.
            throw new SettingsException($"{path}: {error.Message}", error);
        }
    }

    private static Dictionary<string, string?> Check(
        Dictionary<string, string?> given, IEnumerable<Option> options, bool allowUnknown)
    {
        var known = new Dictionary<string, string?>();
        foreach (var (key, value) in given)
        {
            if (options.FirstOrDefault(option => option.Matches(key)) is { } option)
            {
                // A switch given alone, as --key, arrives with null and becomes "true". Any other
                // option keeps the null, which option.Check on the next line turns into an
                // exception.
                known[key] = value ?? (option.IsSwitch ? "true" : null);
                option.Check(key, known[key]);
            }
            else if (!allowUnknown)
            {
                throw new SettingsException($"Unknown option --{key}. Try --help.");
            }
        }

        return known;
    }
}
