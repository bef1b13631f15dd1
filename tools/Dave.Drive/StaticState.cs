using System.Collections;
using System.Reflection;
using Dave.Client;

namespace Dave.Drive;

/// <summary>
/// The client keeps the player's state in static fields, which a real restart wipes. This does the same inside one process:
/// every static field gets its first value back, and every collection that began empty is emptied.
/// </summary>
public static class StaticState
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static List<Action>? restorers;

    /// <summary>The first call records the first values, so it must come before anything changes them.</summary>
    public static void Reset() => (restorers ??= Capture()).ForEach(restore => restore());

    private static List<Action> Capture() =>
    [
        .. typeof(DaveGame).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Declared))
            .Where(field => !field.IsLiteral)
            .SelectMany(RestorersOf),
    ];

    private static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);

        if (first is Array { Length: > 0 } array)
        {
            var copy = (Array)array.Clone();
            yield return () => Array.Copy(copy, array, copy.Length);
        }
        else if (first is IEnumerable items && !items.GetEnumerator().MoveNext()
            && first.GetType().GetMethod("Clear", []) is { } clear)
        {
            yield return () => clear.Invoke(first, null);
        }
    }
}
