/*
 * Every Raise overload packs its arguments into one value and hands it, with a static lambda that
 * unpacks it, to Each, which calls the handlers one by one in the order they were added. The
 * lambdas capture nothing, so raising allocates no closure.
 */
namespace Dave.Engine;

/// <summary>Calls handlers so that an exception is logged and ends only the handler that threw it.</summary>
public static class Events
{
    public static void Raise(this Action? handlers) => Each(handlers, 0, static (call, _) => call());

    public static void Raise<T>(this Action<T>? handlers, T value) => Each(handlers, value, static (call, x) => call(x));

    public static void Raise<T1, T2>(this Action<T1, T2>? handlers, T1 a, T2 b) =>
        Each(handlers, (a, b), static (call, x) => call(x.a, x.b));

    public static void Raise<T1, T2, T3>(this Action<T1, T2, T3>? handlers, T1 a, T2 b, T3 c) =>
        Each(handlers, (a, b, c), static (call, x) => call(x.a, x.b, x.c));

    public static void Raise<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? handlers, T1 a, T2 b, T3 c, T4 d) =>
        Each(handlers, (a, b, c, d), static (call, x) => call(x.a, x.b, x.c, x.d));

    public static void Raise<T1, T2, T3, T4, T5, T6>(
        this Action<T1, T2, T3, T4, T5, T6>? handlers, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        Each(handlers, (a, b, c, d, e, f), static (call, x) => call(x.a, x.b, x.c, x.d, x.e, x.f));

    /// <summary>
    /// The compiler infers THandler from the delegate, so one loop serves every arity; a single
    /// argument travels bare, several as a tuple.
    /// </summary>
    private static void Each<THandler, TArguments>(THandler? handlers, TArguments arguments, Action<THandler, TArguments> call)
        where THandler : Delegate
    {
        // A null delegate enumerates as empty, so an event without subscribers raises nothing.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
