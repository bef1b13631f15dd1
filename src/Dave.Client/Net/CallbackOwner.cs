using System.Runtime.CompilerServices;

namespace Dave.Client;

/// <summary>Finds the component that a callback belongs to, so that no screen has to guard each of its replies.</summary>
internal static class CallbackOwner
{
    public static bool IsGone(Delegate callback) => Find(callback.Target) is { IsDestroyed: true };

    /// <summary>The target of a lambda that captures locals is a closure; <c>this</c> is in that or an outer one.</summary>
    private static Component? Find(object? target)
    {
        if (target is null || !target.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
            return target as Component;

        return target.GetType().GetFields()
            .Where(field => field.Name == "<>4__this" || field.Name.StartsWith("CS$<>8__locals", StringComparison.Ordinal))
            .Select(field => Find(field.GetValue(target)))
            .FirstOrDefault(owner => owner is not null);
    }
}
