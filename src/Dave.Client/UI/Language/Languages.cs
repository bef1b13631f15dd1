namespace Dave.Client;

/// <summary>Stored as its number.</summary>
public enum Languages
{
    Persian = 0,
    English = 1,
}
