/*
 * Drives the Java-style bridge as a caller would: classes, methods and fields are looked up by
 * name, and arguments are matched by their runtime types. The constructor joins a NativeBridge to
 * an AnalyticsSink over a temporary folder, and NewTracker goes from the player class through its
 * current activity to a tracker object. Results are judged by the Java error name in a
 * BridgeException or by the lines the sink wrote. Creating a tracker writes a line of its own,
 * which the tests that count or index lines must allow for.
 */
using System.Text.Json;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Platform.Bridge;

namespace Ringroad.Engine.Tests.Bridge;

public sealed class NativeBridgeTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly NativeBridge _bridge;

    public NativeBridgeTests() =>
        _bridge = new NativeBridge(new AnalyticsSink(_folder.Path, new MemoryLog(), new ManualClock(DateTime.UnixEpoch)));

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The class and activity wrappers are released on return, while the tracker stays live and
    /// belongs to the caller. The test of LiveObjects depends on this, as it expects a count of
    /// exactly 1 afterwards.
    /// </summary>
    private JavaObject NewTracker()
    {
        using var player = new JavaClass(_bridge, PlayerClass.Name);
        using var activity = player.GetStatic<JavaObject>(PlayerClass.CurrentActivityField);
        return new JavaObject(_bridge, QuenzTrackClass.Name, activity);
    }

    [Theory]
    [InlineData("com.quenz.track.QuenzTracker")]
    [InlineData("com.quenz.Track.QuenzTrack")]
    [InlineData("")]
    public void AnUnknownClassIsNotFound(string className)
    {
        // The lookup happens in the constructor of both wrappers, so a wrong name fails at once
        // and not at the first call.
        var e = Assert.Throws<BridgeException>(() => new JavaObject(_bridge, className));
        Assert.Equal("java.lang.ClassNotFoundException", e.JavaError);
        Assert.Equal("java.lang.ClassNotFoundException", Assert.Throws<BridgeException>(() => new JavaClass(_bridge, className)).JavaError);
    }

    /// <summary>
    /// Matching is exact in name, case, argument count and type. recordEvent accepts ("LEVEL15", 1)
    /// elsewhere in this class, but 1.0 in place of the int is refused, and endEvent refuses an int
    /// where 0.5 is accepted. Numbers are therefore not converted to fit a signature.
    /// </summary>
    public static TheoryData<string, object?[]> BadCalls => new()
    {
        { "setServerUrl", ["http://x"] },
        { "recordevent", ["k", 1] },
        { "recordEvent", ["k"] },
        { "recordEvent", ["k", 1.0] },
        { "recordEvent", ["k", "a=1;", 1L] },
        { "setLoggingEnabled", ["true"] },
        { "setLoggingEnabled", [null] },
        { "endEvent", ["k", "", 1, 1] },
    };

    [Theory]
    [MemberData(nameof(BadCalls))]
    public void AnUnknownMethodOrSignatureFailsAndWritesNothing(string method, object?[] args)
    {
        using var tracker = NewTracker();
        // Counted after the tracker exists, because its construction has already written the
        // "<init>" line.
        var before = _folder.Lines().Length;

        var e = Assert.Throws<BridgeException>(() => tracker.Call(method, args));

        Assert.Equal("java.lang.NoSuchMethodError", e.JavaError);
        Assert.Equal(before, _folder.Lines().Length);
    }

    [Fact]
    public void WrongConstructorArgumentsAndUnknownStaticFieldsFail()
    {
        // The constructor is looked up by argument type as well: a string does not match the
        // activity object it takes.
        Assert.Equal("java.lang.NoSuchMethodError",
            Assert.Throws<BridgeException>(() => new JavaObject(_bridge, QuenzTrackClass.Name, "activity")).JavaError);
        using var player = new JavaClass(_bridge, PlayerClass.Name);
        Assert.Equal("java.lang.NoSuchFieldError",
            Assert.Throws<BridgeException>(() => player.GetStatic<JavaObject>("currentActivty")).JavaError);
    }

    [Fact]
    public void AReleasedObjectRefusesCallsAndIsNoLongerCounted()
    {
        var tracker = NewTracker();
        Assert.Equal(1, _bridge.LiveObjects);

        tracker.Dispose();

        Assert.Equal(0, _bridge.LiveObjects);
        // The tracker still exists as a C# object after Dispose, so the refusal has to come from
        // its released state.
        Assert.Equal("java.lang.IllegalStateException", Assert.Throws<BridgeException>(() => tracker.Call("start")).JavaError);
    }

    [Fact]
    public void KnownCallsReachTheSinkWithSecretsAsLengthsAndAnswerTheirResults()
    {
        using var tracker = NewTracker();

        // Queries are recorded like other calls, which is why isInitialized appears twice in the
        // expected list, once before and once after init.
        Assert.False(tracker.Call<bool>("isInitialized"));
        tracker.Call("enableParameterTamperingProtection", "saltsaltsaltsalt18");
        tracker.Call("init", "AppKey123");
        tracker.Call("recordEvent", "LEVEL15", 1);
        tracker.Call("endEvent", "k", "a=1;", 2, 0.5);

        Assert.True(tracker.Call<bool>("isInitialized"));
        Assert.Equal("", tracker.Call<string>("getReferrer"));
        var text = string.Join("\n", _folder.Lines());
        Assert.DoesNotContain("saltsalt", text);
        Assert.DoesNotContain("AppKey123", text);
        var calls = _folder.Lines().Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.All(calls, c => Assert.Equal("quenz", c.GetProperty("channel").GetString()));
        Assert.Equal(
            ["<init>", "isInitialized", "enableParameterTamperingProtection", "init", "recordEvent", "endEvent", "isInitialized", "getReferrer"],
            calls.Select(c => c.GetProperty("call").GetString()));
        // Indexes 0 and 1 hold "<init>" and the first isInitialized. The salt is four times "salt"
        // plus "18", so 18 characters, and the key in the next record has 9.
        Assert.Equal(18, calls[2].GetProperty("args")[0].GetProperty("length").GetInt32());
        Assert.Equal(9, calls[3].GetProperty("args")[0].GetProperty("length").GetInt32());
    }

    [Fact]
    public void OfferWallCallsGoToTheSameSinkUnderTheirOwnTag()
    {
        // No tracker is created here, so these two calls are records 0 and 1.
        _bridge.OfferWall.TrackEvent("LEVEL20", 0);
        _bridge.OfferWall.ReportActionCompleted("id-1");

        var calls = _folder.Lines().Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.All(calls, c => Assert.Equal(OfferWallTracker.SinkChannel, c.GetProperty("channel").GetString()));
        Assert.Equal("LEVEL20", calls[0].GetProperty("args")[0].GetString());
        Assert.Equal("id-1", calls[1].GetProperty("args")[0].GetString());
    }
}
