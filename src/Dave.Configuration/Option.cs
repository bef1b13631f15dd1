using System.ComponentModel;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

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
        var name = CamelCase(property.Name);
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
        from type in SectionsIn(assembly)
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

    /// <summary>A property's name in camel case, as JSON names it: "Data" is "data", "URLPath" "urlPath".</summary>
    internal static string CamelCase(string name)
    {
        if (name.Length == 0 || !char.IsUpper(name[0]))
            return name;

        var chars = name.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if (i == 1 && !char.IsUpper(chars[i]))
                break;

            // A run of capitals keeps its last one when a lower-case letter follows it, as the next word's first.
            if (i > 0 && i + 1 < chars.Length && !char.IsUpper(chars[i + 1]))
            {
                if (chars[i + 1] == ' ')
                    chars[i] = char.ToLowerInvariant(chars[i]);
                break;
            }

            chars[i] = char.ToLowerInvariant(chars[i]);
        }

        return new string(chars);
    }

    /// <summary>
    /// The types that carry <see cref="SettingsSectionAttribute"/>, in the order in which they are declared. They are found in
    /// the assembly's metadata, which costs far less at a launch than loading every type of a large assembly to ask each.
    /// </summary>
    private static unsafe List<Type> SectionsIn(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return [.. assembly.GetTypes().Where(type => type.IsDefined(typeof(SettingsSectionAttribute), inherit: false))];

        // The attributes are listed in the order of what they are on, and each type is asked again once it is loaded.
        var reader = new MetadataReader(blob, length);
        var sections = new List<Type>();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind == HandleKind.TypeDefinition && IsSectionAttribute(reader, attribute.Constructor))
                sections.Add(assembly.ManifestModule.ResolveType(MetadataTokens.GetToken(attribute.Parent)));
        }

        return sections;
    }

    private static bool IsSectionAttribute(MetadataReader reader, EntityHandle constructor)
    {
        var type = constructor.Kind switch
        {
            HandleKind.MethodDefinition => reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType(),
            HandleKind.MemberReference => reader.GetMemberReference((MemberReferenceHandle)constructor).Parent,
            _ => default,
        };
        var (name, space) = type.Kind switch
        {
            HandleKind.TypeDefinition when reader.GetTypeDefinition((TypeDefinitionHandle)type) is var definition =>
                (definition.Name, definition.Namespace),
            HandleKind.TypeReference when reader.GetTypeReference((TypeReferenceHandle)type) is var reference =>
                (reference.Name, reference.Namespace),
            _ => (default, default),
        };
        return !name.IsNil && reader.StringComparer.Equals(name, nameof(SettingsSectionAttribute))
            && reader.StringComparer.Equals(space, typeof(SettingsSectionAttribute).Namespace!);
    }
}
