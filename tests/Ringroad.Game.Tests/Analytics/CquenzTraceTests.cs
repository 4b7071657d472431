/*
 * Checks how CquenzTrace starts the Android tracker through the native bridge, sends events and
 * reacts to pause, destruction and failure. Tests add a trace to a scene, usually clear the calls
 * made by start-up, act through the static CquenzTrace methods, and then compare the recorded
 * bridge calls, the stored markers and the log. The trace is reached through static state, so a
 * test that needs other settings disposes its scene before building the replacement.
 */
using Ringroad.Engine;
using Ringroad.Engine.Platform.Bridge;

namespace Ringroad.Game.Tests.Analytics;

public sealed class CquenzTraceTests : IDisposable
{
    /// <summary>
    /// The sink test expects the lengths of these two values, 18 and 16, so a change of length must
    /// be carried over there.
    /// </summary>
    private const string Salt = "Pepper-Salt-18char";
    private const string AppKey = "AppKey0123456789";

    /// <summary>
    /// The bridge calls of a complete start-up. Step n of the failure test is entry n - 1 here, so
    /// a new call in the sequence also needs another InlineData case.
    /// </summary>
    private static readonly string[] InitOrder =
    [
        "get:currentActivity", "<init>", "enableCrashReporting", "setLoggingEnabled", "setServerURL",
        "enableParameterTamperingProtection", "init", "setHttpPostForced", "checkLocation",
    ];

    private static Dictionary<string, string> Settings(string server = "https://track.example", string salt = Salt, string key = AppKey) => new()
    {
        [AnalyticsSettings.ServerUrl] = server,
        [AnalyticsSettings.SaltAndroid] = salt,
        [AnalyticsSettings.AppKeyAndroid] = key,
    };

    /// <summary>
    /// Not readonly, because some tests swap in a scene with other settings; Dispose then cleans up
    /// whichever scene is current. xUnit creates a new instance per test, so no scene carries over.
    /// </summary>
    private AnalyticsScene _scene = new(Settings());

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Reaches the channel even when start-up failed or the trace is gone, cases where GetChannel
    /// or Instance gives null, so tests can still ask it IsInited.
    /// </summary>
    private static AndroidTraceChannel Channel => (AndroidTraceChannel)CquenzTrace.GetQuenzTrace();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void InitRunsItsStepsInOrderAndStopsAtTheFailingOne(int failingStep)
    {
        var made = 0;
        // The counter is raised before the comparison, so it starts at 1 and case 0 never fails.
        // With 3, the third call throws: it is already recorded, so the first three names are
        // expected and "step 3 broke" is logged ahead of the general failure line.
        _scene.FailOn = _ => { if (++made == failingStep) throw new InvalidOperationException("step " + made + " broke"); };

        _scene.AddTrace();

        var expected = failingStep == 0 ? InitOrder : InitOrder[..failingStep];
        Assert.Equal(expected, _scene.CallNames);
        var channel = Channel;
        var failed = failingStep != 0;
        Assert.Equal(failed, channel.OnStart is null);
        Assert.Equal(failed, channel.OnStop is null);
        Assert.Equal(failed, channel.OnDestroy is null);
        Assert.Equal(failed ? ["error: step " + failingStep + " broke", "error: quenz sdk init failed"] : [], _scene.Log.Errors);
        // The activity and the player class are released whatever happened; only the tracker stays.
        Assert.Equal(failingStep is 0 or > 2 ? 1 : 0, _scene.Bridge.LiveObjects);
        // Step 2 is the constructor, so a failure at 1 or 2 leaves no tracker. From step 3 on the
        // tracker exists and the channel counts as inited, although its callbacks stay null unless
        // the whole sequence succeeds.
        Assert.Equal(failingStep is 0 or > 2, channel.IsInited());
    }

    [Theory]
    [InlineData("", Salt, "setServerURL")]
    [InlineData("https://track.example", "", "enableParameterTamperingProtection")]
    public void AnEmptyServerOrSaltSkipsItsStep(string server, string salt, string skipped)
    {
        // Disposing resets the static trace state, so it has to come before the new scene is set
        // up, not after.
        _scene.Dispose();
        _scene = new AnalyticsScene(Settings(server, salt));

        _scene.AddTrace();

        Assert.Equal(InitOrder.Where(n => n != skipped), _scene.CallNames);
    }

    [Fact]
    public void AfterAFailedConstructionEveryCallIsSkippedButUniqueMarkersAreStillSet()
    {
        _scene.FailOn = c => { if (c.Method == "<init>") throw new InvalidOperationException("no tracker"); };
        _scene.AddTrace();
        _scene.Calls.Clear();

        CquenzTrace.RecordEvent("LEVEL3", true);
        CquenzTrace.StartEvent("x");
        // With a working tracker this pause would send "stop", so the empty call list also covers
        // the lifecycle path.
        _scene.Host.SetPaused(true);

        Assert.Empty(_scene.Calls);
        Assert.Equal(1, _scene.Store.GetInt("quenzLEVEL3"));
        Assert.Null(CquenzTrace.GetChannel());
    }

    [Theory]
    [InlineData("ab-12 cd!", "ab12cd")]
    [InlineData("  Key_1\t", "Key1")]
    [InlineData("ÄbC-ß9", "bC9")]
    [InlineData("", "")]
    public void ReplaceAppkeyFilterKeepsOnlyAsciiLettersAndDigits(string raw, string filtered)
    {
        _scene.Dispose();
        _scene = new AnalyticsScene(new Dictionary<string, string> { [AnalyticsSettings.AppKeyIos] = raw });

        // The Android key is set on the component and the iOS key comes from the settings, so both
        // sources are seen to pass through the filter. Letters outside ASCII are dropped too:
        // "ÄbC-ß9" becomes "bC9".
        var trace = _scene.AddTrace(t => t.appkey_android = raw);

        Assert.Equal(filtered, trace.appkey_android);
        Assert.Equal(filtered, trace.appkey_ios);
        Assert.Equal([filtered], _scene.Calls.Single(c => c.Method == "init").Args);
    }

    [Fact]
    public void AUniqueEventIsSentOnceAndMarkedBeforeSendingAPlainOneEveryTime()
    {
        _scene.AddTrace();
        _scene.Calls.Clear();
        string? markerWhenSent = null;
        // FailOn serves as a probe here and throws nothing. The ??= keeps the marker's value as it
        // was at the first send; a 1 shows that it was stored before the call went out.
        _scene.FailOn = c => markerWhenSent ??= _scene.Store.GetInt("quenzLEVEL15").ToString(System.Globalization.CultureInfo.InvariantCulture);

        CquenzTrace.RecordEvent("LEVEL15", true);
        CquenzTrace.RecordEvent("LEVEL15", true);
        CquenzTrace.RecordEvent("DoCompletedRewardVideo", false);
        CquenzTrace.RecordEvent("DoCompletedRewardVideo", false);

        Assert.Equal("1", markerWhenSent);
        Assert.Equal(new object?[][] { ["LEVEL15", 1], ["DoCompletedRewardVideo", 1], ["DoCompletedRewardVideo", 1] },
            _scene.Calls.Select(c => c.Args.ToArray()));
        Assert.False(_scene.Store.HasKey("quenzDoCompletedRewardVideo"));
    }

    [Fact]
    public void ANewInstallSendsTheUniqueEventAgainButAStoredMarkerBlocksIt()
    {
        // The marker key is "quenz" followed by the event name, so this stands for an event sent
        // in an earlier session over the same store.
        _scene.Store.SetInt("quenzCarLevel7", 1);
        _scene.AddTrace();
        _scene.Calls.Clear();

        CquenzTrace.RecordEvent("CarLevel7", 1, true);
        CquenzTrace.RecordEvent("CarLevel8", 1, true);

        Assert.Equal("CarLevel8", Assert.Single(_scene.Calls).Args[0]);
    }

    [Fact]
    public void WithoutAnInstanceEveryCallLogsNotInitedAndSendsNothing()
    {
        CquenzTrace.RecordEvent("LEVEL2", true);
        CquenzTrace.EndEvent("x");

        Assert.Null(CquenzTrace.GetChannel());
        // RecordEvent, EndEvent and the GetChannel call just above log one error each, so this
        // check depends on coming after that assertion.
        Assert.Equal(["error: not inited!", "error: not inited!", "error: not inited!"], _scene.Log.Errors);
        Assert.Empty(_scene.Calls);
        // Unlike after a failed construction, where an instance exists, no marker is set here, so
        // the event can still be sent later.
        Assert.False(_scene.Store.HasKey("quenzLEVEL2"));
    }

    [Fact]
    public void ASecondTraceDestroysItselfAndLeavesTheFirstInPlace()
    {
        var first = _scene.AddTrace();
        var calls = _scene.Calls.Count;

        var second = _scene.AddTrace(name: "Duplicate");
        // Gives the duplicate's destruction a frame to take effect before IsDestroyed is read.
        _scene.Host.StepFrames(1);

        Assert.Same(first, CquenzTrace.Instance);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Equal(calls, _scene.Calls.Count);
        Assert.True(Channel.IsInited());
    }

    [Fact]
    public void PauseStopsResumeStartsAndDestroyReleasesTheTracker()
    {
        var trace = _scene.AddTrace();
        _scene.Calls.Clear();

        _scene.Host.SetPaused(true);
        _scene.Host.SetPaused(false);
        GameObject.Destroy(trace.GameObject);
        _scene.Host.StepFrames(1);

        // Destroying the trace adds no bridge call of its own; the release shows in the live
        // object count, which drops to 0.
        Assert.Equal(["stop", "start"], _scene.CallNames);
        Assert.Null(CquenzTrace.Instance);
        Assert.False(Channel.IsInited());
        Assert.Equal(0, _scene.Bridge.LiveObjects);
    }

    [Fact]
    public void MapTextEndsEveryEntryWithASemicolon()
    {
        _scene.AddTrace();
        _scene.Calls.Clear();

        CquenzTrace.RecordEvent("k", new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, 3, false);

        Assert.Equal(["k", "a=1;b=2;", 3], _scene.Calls.Single().Args);
        Assert.Equal("", Channel.ConvertMapToString(null));
    }

    [Fact]
    public void TheSaltAndKeysNeverReachTheSinkOrTheLogEvenWhenInitFails()
    {
        // This tracker class has no "init" method, so start-up gets past the salt step and then
        // breaks with NoSuchMethodError on the call that carries the app key. That puts both
        // values within reach of the error text.
        _scene.Bridge.Define(new JavaClassDefinition(AndroidTraceChannel.TrackerClass, "quenz")
            .Constructor([typeof(JavaObject)], _ => new object())
            .Method("enableCrashReporting", [], (_, _) => null)
            .Method("setLoggingEnabled", [typeof(bool)], (_, _) => null)
            .Method("setServerURL", [typeof(string)], (_, _) => null)
            .Method("enableParameterTamperingProtection", [typeof(string)], (_, _) => null, 0));
        _scene.AddTrace();
        // Building the second scene resets the static instance, so its trace is not taken for a
        // duplicate and runs the normal start-up for comparison.
        using var again = new AnalyticsScene(Settings());
        again.AddTrace();
        AnalyticsRecorder.RecordLevelUp(15);

        foreach (var text in new[] { _scene.SinkText(), again.SinkText(), string.Join("\n", _scene.Log.Lines), string.Join("\n", again.Log.Lines) })
        {
            Assert.DoesNotContain(Salt, text);
            Assert.DoesNotContain(AppKey, text);
        }
        Assert.Contains("NoSuchMethodError", string.Join("\n", _scene.Log.Errors));
        Assert.Contains("{\"length\":18}", again.SinkText());
        Assert.Contains("{\"length\":16}", again.SinkText());
    }

    [Fact]
    public void TheTestViewButtonShowsTheReferrerFromTheTracker()
    {
        _scene.AddTrace();
        var canvas = Ringroad.Engine.Ui.UiFactory.CreateCanvas("Texts", host: _scene.Host);
        var text = Ringroad.Engine.Ui.UiFactory.CreateText(canvas, "Out", "before");
        var view = new GameObject("SDKTestUI").AddComponent<SDKTestUI>();
        view.mText = text;
        // The view gets a frame to start before its button is used, and the calls are cleared
        // afterwards so that just the click's call remains.
        _scene.Host.StepFrames(1);
        _scene.Calls.Clear();

        view.Button!.Click();

        Assert.Equal("", text.Text);
        Assert.Equal(["getReferrer"], _scene.CallNames);
    }
}
