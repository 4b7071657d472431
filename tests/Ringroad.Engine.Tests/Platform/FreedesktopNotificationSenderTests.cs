/*
 * Tests FreedesktopNotificationSender over a real dbus-daemon, where a FakeNotificationServer
 * captures the message, and then its failures: a bus with no notification service, and no bus
 * address. Tests marked DbusFact are skipped without the daemon; the last needs none.
 */
using Ringroad.Engine.Platform;
using Tmds.DBus.Protocol;

namespace Ringroad.Engine.Tests.Platform;

public class FreedesktopNotificationSenderTests
{
    /// <summary>
    /// Bounds the waits on the bus, so a lost message fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [DbusFact]
    public async Task NotifyReachesTheNotificationServiceWithTheReminderTexts()
    {
        using var bus = new PrivateBus();
        // Disposal runs in reverse order, so the sender and server close their connections before
        // the daemon is killed.
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var sender = new FreedesktopNotificationSender(bus.Address);

        await sender.ShowAsync("Ringroad", new NotificationRequest(0, "Your cars miss you!", "Come back", TimeSpan.Zero))
            .WaitAsync(Patience);
        var call = await server.FirstCall.WaitAsync(Patience);

        Assert.Equal("susssasa{sv}i", call.Signature);
        Assert.Equal(("Ringroad", 0u, "Your cars miss you!", "Come back"), (call.AppName, call.ReplacesId, call.Summary, call.Body));
        Assert.Empty(call.Actions);
        // In the notification specification urgency 1 is normal, and a timeout of -1 leaves expiry
        // to the server.
        Assert.Equal(1, call.Hints["urgency"].GetByte());
        Assert.False(call.Hints.ContainsKey("suppress-sound"));
        Assert.Equal(-1, call.Timeout);
    }

    [DbusFact]
    public async Task ABusWithoutANotificationServiceFailsTheTask()
    {
        using var bus = new PrivateBus();
        using var sender = new FreedesktopNotificationSender(bus.Address);

        // Nobody owns the service name on this bus, so the daemon itself answers with an error
        // reply.
        await Assert.ThrowsAsync<DBusErrorReplyException>(() =>
            sender.ShowAsync("Ringroad", new NotificationRequest(0, "t", "b", TimeSpan.Zero)).WaitAsync(Patience));
    }

    [Fact]
    public async Task NoSessionBusFailsTheTaskWithoutThrowingAtOnce()
    {
        using var sender = new FreedesktopNotificationSender(address: null);
        // Called outside the assertion on purpose: an exception thrown here, rather than carried
        // by the task, would fail the test.
        var show = sender.ShowAsync("Ringroad", new NotificationRequest(0, "t", "b", TimeSpan.Zero));

        await Assert.ThrowsAsync<InvalidOperationException>(() => show);
    }
}
