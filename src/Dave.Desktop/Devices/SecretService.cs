/*
 * Keeps secrets as items of the default collection, with each request built and sent by Call.
 * OpenAsync must have returned true first, since it finds the keyring's path and the session's
 * path that later calls send. Items are found by their attributes, so reading and deleting need
 * the ones that were written. A reply that takes too long surfaces as a TimeoutException.
 */
using System.Text;
using Tmds.DBus.Protocol;

namespace Dave.Desktop;

/// <summary>The desktop's default keyring, through the freedesktop.org Secret Service on D-Bus.</summary>
internal sealed class SecretService(string busAddress) : IDisposable
{
    private const string BusName = "org.freedesktop.secrets";
    private const string ServicePath = "/org/freedesktop/secrets";
    private const string Interfaces = "org.freedesktop.Secret.";
    /// <summary>
    /// The path that the service sends in place of an object when there is none, such as no default
    /// keyring or no prompt needed.
    /// </summary>
    private const string NoObject = "/";

    private static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(3);
    /// <summary>
    /// Longer than a reply's limit, because a person has to type the password.
    /// </summary>
    private static readonly TimeSpan PromptTimeout = TimeSpan.FromMinutes(1);

    private readonly DBusConnection bus = new(busAddress);
    private string session = NoObject;
    private string keyring = NoObject;

    /// <summary>
    /// The writer must be passed by reference, which Action cannot express.
    /// </summary>
    private delegate void Arguments(ref MessageWriter writer);

    /// <summary>Connects, and has the system ask for the keyring's password if it is locked.</summary>
    /// <returns>False when there is no keyring, or it stays locked.</returns>
    public async Task<bool> OpenAsync()
    {
        await bus.ConnectAsync().AsTask().WaitAsync(ReplyTimeout);
        keyring = await Call(ServicePath, "Service", "ReadAlias", "s", (ref writer) => writer.WriteString("default"), ReadPath);
        if (keyring == NoObject)
            return false;

        // The reply is a variant and then the session's path, so the variant is read only to get
        // to the path. A plain session does not encrypt, which is why ReadAsync can decode the
        // bytes as they come.
        session = await Call(ServicePath, "Service", "OpenSession", "sv", (ref writer) =>
        {
            writer.WriteString("plain");
            writer.WriteVariantString("");
        }, (reply, _) =>
        {
            var reader = reply.GetBodyReader();
            reader.ReadVariantValue();
            return reader.ReadObjectPathAsString();
        });
        return await UnlockAsync();
    }

    public async Task<string?> ReadAsync(Dictionary<string, string> attributes)
    {
        // Null means that nothing matches; of several matches the first is used.
        if (await SearchAsync(attributes) is not [var item, ..])
            return null;

        return await Call(item, "Item", "GetSecret", "o", (ref writer) => writer.WriteObjectPath(session), (reply, _) =>
        {
            var reader = reply.GetBodyReader();
            reader.ReadObjectPath(); // The session.
            reader.ReadArrayOfByte(); // The cipher's parameters, of which a plain session has none.
            return Encoding.UTF8.GetString(reader.ReadArrayOfByte());
        });
    }

    /// <returns>False when the keyring has been locked again and did not take the secret.</returns>
    public async Task<bool> WriteAsync(Dictionary<string, string> attributes, string label, string secret) =>
        NoObject != await Call(keyring, "Collection", "CreateItem", "a{sv}(oayays)b", (ref writer) =>
        {
            // What is written from here on must follow the signature in order: the properties, the
            // secret's structure of path, two byte arrays and string, then the flag.
            writer.WriteDictionary(new Dictionary<string, VariantValue>
            {
                [Interfaces + "Item.Label"] = label,
                [Interfaces + "Item.Attributes"] = new Dict<string, string>(attributes),
            });
            writer.WriteStructureStart();
            writer.WriteObjectPath(session);
            writer.WriteArray(Array.Empty<byte>());
            writer.WriteArray(Encoding.UTF8.GetBytes(secret));
            writer.WriteString("text/plain");
            writer.WriteBool(true); // Replace the item that has these attributes.
        }, ReadPath);

    /// <returns>Whether a secret was deleted.</returns>
    public async Task<bool> DeleteAsync(Dictionary<string, string> attributes) =>
        await SearchAsync(attributes) is [var item, ..] && await Call(item, "Item", "Delete", null, null, ReadPath) == NoObject;

    public void Dispose() => bus.Dispose();

    /// <summary>
    /// Reads only the first path of a reply. For CreateItem that is the new item, so "/" means that
    /// nothing was stored; for Delete it is a prompt, so "/" means that it is done.
    /// </summary>
    private static string ReadPath(Message reply, object? state) => reply.GetBodyReader().ReadObjectPathAsString();

    /// <summary>
    /// True at once if no prompt is needed; otherwise it shows the prompt and waits for the
    /// player's answer.
    /// </summary>
    private async Task<bool> UnlockAsync()
    {
        ObjectPath[] locked = [keyring];
        var prompt = await Call(ServicePath, "Service", "Unlock", "ao", (ref writer) => writer.WriteArray(locked), (reply, _) =>
        {
            var reader = reply.GetBodyReader();
            reader.ReadArrayOfObjectPath(); // What needed no prompt.
            return reader.ReadObjectPathAsString();
        });
        if (prompt == NoObject)
            return true;

        // Completed carries whether the prompt was dismissed. A notification without a value
        // counts as dismissed too, so a failed watch leaves the keyring locked. Continuations run
        // asynchronously to keep them out of the bus's signal handler.
        var dismissed = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Watched before the prompt is shown, or a quick answer could be missed.
        using var watch = await bus.WatchSignalAsync(
            BusName, prompt, Interfaces + "Prompt", "Completed", (signal, _) => signal.GetBodyReader().ReadBool(),
            (Notification<bool> answer) => { dismissed.TrySetResult(!answer.HasValue || answer.Value); },
            ObserverFlags.None, emitOnCapturedContext: false);
        // This reply does not hold the answer, which comes with the signal, so its body is
        // ignored.
        await Call(prompt, "Prompt", "Prompt", "s", (ref writer) => writer.WriteString(""), (_, _) => true);
        return !await dismissed.Task.WaitAsync(PromptTimeout);
    }

    private Task<ObjectPath[]> SearchAsync(Dictionary<string, string> attributes) =>
        Call(keyring, "Collection", "SearchItems", "a{ss}", (ref writer) =>
        {
            // The mark is handed back at the end, once the dictionary's length is known.
            var start = writer.WriteDictionaryStart();
            foreach (var (key, value) in attributes)
            {
                writer.WriteDictionaryEntryStart();
                writer.WriteString(key);
                writer.WriteString(value);
            }

            writer.WriteDictionaryEnd(start);
        }, (reply, _) => reply.GetBodyReader().ReadArrayOfObjectPath());

    /// <summary>
    /// The kind completes the interface's name: "Item" gives "org.freedesktop.Secret.Item". The
    /// signature must describe exactly what the delegate writes, and both are null for a method
    /// without arguments. The timeout ends only the wait and does not cancel the call.
    /// </summary>
    private Task<T> Call<T>(
        string path, string kind, string method, string? signature, Arguments? write, MessageValueReader<T> read)
    {
        var writer = bus.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(BusName, path, Interfaces + kind, method, signature);
            write?.Invoke(ref writer);
            return bus.CallMethodAsync(writer.CreateMessage(), read).WaitAsync(ReplyTimeout);
        }
        finally
        {
            // Runs once the call is sent, not when its reply comes, and also if writing the
            // arguments throws.
            writer.Dispose();
        }
    }
}
