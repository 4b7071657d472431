using Tmds.DBus.Protocol;

namespace Ringroad.Engine.Platform;

/// <summary>
/// Shows notifications through org.freedesktop.Notifications on the session bus. It connects on the
/// first notification, not at start-up, so a game that never goes to the background never touches the bus.
/// </summary>
public sealed class FreedesktopNotificationSender : INotificationSender, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";

    private readonly string? _address;
    private Task<DBusConnection>? _connecting;
    private bool _disposed;

    /// <summary>Uses the session bus of the environment.</summary>
    public FreedesktopNotificationSender() : this(DBusAddress.Session) { }

    /// <param name="address">A D-Bus address; null means there is no session bus.</param>
    public FreedesktopNotificationSender(string? address) => _address = address;

    public async Task ShowAsync(string appName, NotificationRequest request)
    {
        var connection = await (_connecting ??= ConnectAsync()).ConfigureAwait(false);
        await connection.CallMethodAsync(CreateNotify(connection, appName, request),
            static (m, _) => m.GetBodyReader().ReadUInt32(), null).ConfigureAwait(false);
    }

    private async Task<DBusConnection> ConnectAsync()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (string.IsNullOrEmpty(_address)) throw new InvalidOperationException("no D-Bus session bus");
        var connection = new DBusConnection(_address);
        try
        {
            await connection.ConnectAsync().ConfigureAwait(false);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static MessageBuffer CreateNotify(DBusConnection connection, string appName, NotificationRequest request)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service,
            member: "Notify", signature: "susssasa{sv}i");
        writer.WriteString(appName);
        writer.WriteUInt32(0);                 // replaces nothing
        writer.WriteString("");                // the server's default icon: phone resource names mean nothing here
        writer.WriteString(request.Title);
        writer.WriteString(request.Body);
        writer.WriteArray(ActionPairs(request.Actions));
        var hints = new Dictionary<string, VariantValue> { ["urgency"] = VariantValue.Byte(1) };
        if (!request.Sound) hints["suppress-sound"] = VariantValue.Bool(true);
        writer.WriteDictionary(hints);
        writer.WriteInt32(-1);                 // the server's default expiry
        return writer.CreateMessage();
    }

    /// <summary>Actions go as key/label pairs; the label doubles as the key.</summary>
    private static string[] ActionPairs(IReadOnlyList<string> actions)
    {
        var pairs = new string[actions.Count * 2];
        for (int i = 0; i < actions.Count; i++) pairs[2 * i] = pairs[2 * i + 1] = actions[i];
        return pairs;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // A connection still being made is closed once it is there.
        _connecting?.ContinueWith(static t => { if (t.IsCompletedSuccessfully) t.Result.Dispose(); },
            TaskScheduler.Default);
    }
}
