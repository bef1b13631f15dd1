using System.Runtime.CompilerServices;

namespace Dave.Client.Tests;

internal static class TestRun
{
    /// <summary>Lets the driver see the client's static fields before any test has changed one.</summary>
    [ModuleInitializer]
    internal static void Begin() => StaticState.Reset();
}
