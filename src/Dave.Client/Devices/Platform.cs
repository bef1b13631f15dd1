using System.Runtime.CompilerServices;
using Dave.Configuration;

namespace Dave.Client;

/// <summary>What the program that hosts the game gives it. Fill this before the game starts.</summary>
public static class Platform
{
    public static Settings Settings { get => field ?? throw Missing(); set; }

    public static INetwork Network { get => field ?? throw Missing(); set; }

    public static ICredentialStore Credentials { get => field ?? throw Missing(); set; }

    /// <summary>Opens whatever it is given: the game goes through <see cref="Links"/>.</summary>
    public static ILinkOpener LinkOpener { get => field ?? throw Missing(); set; }

    /// <summary>Null where the system shows no notices.</summary>
    public static INoticeBoard? NoticeBoard { get; set; }

    /// <summary>Null where the host cannot record.</summary>
    public static IMicrophone? Microphone { get; set; }

    /// <summary>The folder of this installation's own files.</summary>
    public static string ProfileFolder { get => field ?? throw Missing(); set; }

    private static InvalidOperationException Missing([CallerMemberName] string name = "") =>
        new($"The host has not set {nameof(Platform)}.{name}.");
}
