namespace Dave.Configuration;

/// <summary>Marks a class whose properties are options: <c>--name:property</c>, or <c>--property</c> without a name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SettingsSectionAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
