namespace Dave.Client.Tests;

/// <summary>Lists of cases that several journeys run.</summary>
public static class Cases
{
    /// <summary>Each language, with the journey's switch off and then on.</summary>
    public static TheoryData<Languages, bool> EachLanguageEitherWay => new()
    {
        { Languages.English, false },
        { Languages.Persian, false },
        { Languages.English, true },
        { Languages.Persian, true },
    };
}
