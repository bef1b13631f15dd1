using System.ComponentModel;
using System.Reflection;
using System.Text.Json;

namespace Dave.Configuration;

/// <summary>One property of a settings class, as the command line sees it.</summary>
internal sealed class Option
{
    private readonly PropertyInfo property;
    private readonly string key;
    private readonly bool isCollection;
    private readonly Type valueType;

    private Option(string? section, PropertyInfo property)
    {
        this.property = property;
        var name = JsonNamingPolicy.CamelCase.ConvertName(property.Name);
        key = section is null ? name : $"{section}:{name}";

        var type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
        var elementType = type.GetElementType() ?? type.GenericTypeArguments.LastOrDefault();
        isCollection = elementType is not null;
        valueType = elementType ?? type;
    }

    public bool IsSwitch => valueType == typeof(bool);

    public string Usage => isCollection ? $"--{key}:KEY {ValueForm}" : $"--{key} {ValueForm}";

    public string? Description => property.GetCustomAttribute<DescriptionAttribute>()?.Description;

    public string? Default => property.GetValue(Activator.CreateInstance(property.ReflectedType!)) switch
    {
        bool flag => flag ? "true" : "false",
        { } value when !isCollection => value.ToString(),
        _ => null,
    };

    private string ValueForm => valueType switch
    {
        { IsEnum: true } => string.Join('|', Enum.GetNames(valueType)),
        _ when IsSwitch => "true|false",
        _ when valueType == typeof(TimeSpan) => "[D.]HH:MM:SS",
        _ when valueType == typeof(float) || valueType == typeof(double) => "NUMBER",
        { IsPrimitive: true } => "INTEGER",
        _ => "TEXT",
    };

    /// <summary>The options that the assemblies declare. Each is searched only if the caller reads that far.</summary>
    public static IEnumerable<Option> DeclaredIn(IEnumerable<Assembly> assemblies) =>
        from assembly in assemblies.Prepend(typeof(Option).Assembly).Distinct()
        from type in assembly.GetTypes()
        let section = type.GetCustomAttribute<SettingsSectionAttribute>()
        where section is not null
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where property.CanWrite || property.IsDefined(typeof(DescriptionAttribute))
        select new Option(section.Name, property);

    public bool Matches(string givenKey) => isCollection
        ? givenKey.StartsWith($"{key}:", StringComparison.OrdinalIgnoreCase)
        : givenKey.Equals(key, StringComparison.OrdinalIgnoreCase);

    public void Check(string givenKey, string? value)
    {
        if (value is null)
            throw new SettingsException($"--{givenKey} needs a value: {ValueForm}.");
        if (!Accepts(value))
            throw new SettingsException($"--{givenKey} takes {ValueForm}, not \"{value}\".");
    }

    private bool Accepts(string value)
    {
        if (valueType.IsEnum)
            return Enum.TryParse(valueType, value, ignoreCase: true, out var member) && Enum.IsDefined(valueType, member);
        return valueType == typeof(string) || TypeDescriptor.GetConverter(valueType).IsValid(value);
    }
}
