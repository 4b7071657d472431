/*
 * Plays the desktop's notification service on a test bus, so a test can inspect what really
 * crossed D-Bus. StartAsync connects, registers the handler and claims the service name; the
 * library then passes calls on Path to HandleMethodAsync. That method decodes a Notify, replies,
 * and completes FirstCall, which the test awaits.
 */
using Tmds.DBus.Protocol;

namespace Ringroad.Engine.Tests.Platform;

/// <summary>Owns org.freedesktop.Notifications on a private bus and keeps every Notify call it gets.</summary>
internal sealed class FakeNotificationServer : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection _connection;
    /// <summary>
    /// Asynchronous continuations keep the awaiting test from running inside the message handler
    /// when the result is set.
    /// </summary>
    private readonly TaskCompletionSource<NotifyCall> _first = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private FakeNotificationServer(DBusConnection connection) => _connection = connection;

    public static async Task<FakeNotificationServer> StartAsync(string address)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var server = new FakeNotificationServer(connection);
        // The handler goes in before the name is claimed, so a client that finds the name also
        // finds something to answer it.
        connection.AddMethodHandler(server);
        await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.Default);
        return server;
    }

    public Task<NotifyCall> FirstCall => _first.Task;

    public string Path => "/org/freedesktop/Notifications";
    public bool HandlesChildPaths => false;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        if (request.InterfaceAsString != "org.freedesktop.Notifications" || request.MemberAsString != "Notify")
        {
            context.ReplyUnknownMethodError();
            return default;
        }
        var reader = request.GetBodyReader();
        // The reads must follow the message layout susssasa{sv}i. C# evaluates arguments left to
        // right, so reordering the record's parameters would misread the body.
        var call = new NotifyCall(
            request.SignatureAsString ?? "",
            reader.ReadString(),
            reader.ReadUInt32(),
            reader.ReadString(),
            reader.ReadString(),
            reader.ReadString(),
            reader.ReadArrayOfString(),
            reader.ReadDictionaryOfStringToVariantValue(),
            reader.ReadInt32());
        // "u" declares the reply as one unsigned integer, the notification id that Notify returns.
        using var writer = context.CreateReplyWriter("u");
        writer.WriteUInt32(7);
        context.Reply(writer.CreateMessage());
        // Only the first call is kept; TrySetResult ignores later ones without throwing, though
        // they still get a reply.
        _first.TrySetResult(call);
        return default;
    }

    public void Dispose() => _connection.Dispose();
}

internal sealed record NotifyCall(string Signature, string AppName, uint ReplacesId, string Icon, string Summary,
    string Body, string[] Actions, Dictionary<string, VariantValue> Hints, int Timeout);
