using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Platform.Ads;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The screen of a full-screen ad, above everything the game draws: a dim backdrop that takes every
/// press, a card naming the network, format and id, the rewarded countdown and a close button that
/// works from the start. Like an ad's own activity it pauses the game before it shows and resumes it
/// after it has closed. Its texts are the simulated network's own, in English.
/// </summary>
public sealed class AdOverlay : Behaviour, IAdScreen, IInspectable
{
    public const string ObjectName = "ad-overlay";
    public const string ElementName = "AdOverlay";
    public const string CloseName = "AdClose";

    private RectTransform _root = null!;
    private UiImage _frame = null!;
    private UiText _network = null!;
    private UiText _format = null!;
    private UiText _id = null!;
    private UiText _status = null!;
    private UiText _hint = null!;
    private DialogBar _bar = null!;
    private AdShow? _show;
    private bool _pauseRaised;

    /// <summary>The ad on screen, or null.</summary>
    public AdShow? Show => _show is { State: AdShowState.Showing } s ? s : null;

    public bool IsShown => _root.GameObject.ActiveSelf;

    public static AdOverlay Build(Behaviour owner)
    {
        var canvas = UiFactory.CreateCanvas(owner.GameObject, ObjectName, DialogLayers.AdOverlay);
        var overlay = canvas.GameObject.AddComponent<AdOverlay>();
        overlay.Compose(canvas);
        owner.Host.Platform.Ads.Screen = overlay;
        return overlay;
    }

    private void Compose(UiCanvas canvas)
    {
        _root = UiFactory.CreateRect(canvas, "AdScreen").Stretch();
        // Far larger than any window: the letterbox is covered too, and no press reaches the game.
        var backdrop = UiFactory.CreateImage(_root, "Backdrop", new Color32(5, 7, 12, 250))
            .Place(UiAnchor.Center, new Vector2(20000, 20000), Vector2.Zero);
        backdrop.RaycastTarget = true;

        var size = AdArt.FrameSize;
        _frame = UiFactory.CreateImage(_root, "AdFrame", Color32.White, AdArt.Frame).Place(UiAnchor.Center, size, Vector2.Zero);
        _frame.RaycastTarget = true;

        AdWidgets.Badge(_frame, UiAnchor.TopLeft, new Vector2(40, 40));

        _network = AdWidgets.Label(_frame, "AdNetwork", 46, AdArt.Muted, UiAnchor.TopRight, new Vector2(700, 64), new Vector2(-50, 40), TextAlign.Right);
        _format = AdWidgets.Label(_frame, "AdFormat", 88, AdArt.Text, UiAnchor.Top, new Vector2(860, 110), new Vector2(0, 760));
        _id = AdWidgets.Label(_frame, "AdId", 40, AdArt.Muted, UiAnchor.Top, new Vector2(860, 60), new Vector2(0, 872));
        _bar = DialogWidgets.Bar(_frame, "AdProgress", UiAnchor.Top, new Vector2(760, 56), new Vector2(0, 960), DialogArt.Gold);
        _status = AdWidgets.Label(_frame, "AdStatus", 62, AdArt.Text, UiAnchor.Top, new Vector2(860, 84), new Vector2(0, 1036));
        _hint = AdWidgets.Label(_frame, "AdHint", 36, AdArt.Muted, UiAnchor.Top, new Vector2(860, 50), new Vector2(0, 1118));
        DialogWidgets.PillButton(_frame, CloseName, DialogButtonStyle.Grey, UiAnchor.Bottom, new Vector2(0, -44), OnClose,
            new Vector2(440, 150)).SetCaption("Close");

        _root.GameObject.SetActive(false);
    }

    private void OnClose() => _show?.Close();

    public void Open(AdShow show)
    {
        _show = show;
        // Paused before anything of the ad is seen, as the ad's own activity would pause the game.
        _pauseRaised = true;
        Host.SetAdShowing(true);
        _network.Text = show.Network;
        _format.Text = show.Format;
        _id.Text = "id: " + show.AdId;
        _bar.Back.GameObject.SetActive(show.Format != AdSimulator.OfferWallFormat);
        Refresh();
        _root.GameObject.SetActive(true);
    }

    public void Hide(AdShow show)
    {
        if (ReferenceEquals(show, _show)) _root.GameObject.SetActive(false);
    }

    public void Finish(AdShow show)
    {
        if (!ReferenceEquals(show, _show)) return;
        _root.GameObject.SetActive(false);
        _show = null;
        LowerPause();
    }

    private void LowerPause()
    {
        if (!_pauseRaised) return;
        _pauseRaised = false;
        Host.SetAdShowing(false);
    }

    private object? _shownFor;
    private int _shownLeft = -1;
    private bool _shownWatched;

    // The back key closes the ad as its close button does.
    protected override void Update()
    {
        if (Host.Pointer.BackPressed && Show is not null) OnClose();
    }

    protected override void LateUpdate()
    {
        if (_show is { State: AdShowState.Showing }) Refresh();
    }

    private void Refresh()
    {
        if (_show is not { } show) return;
        int left = (int)Math.Ceiling(Math.Max(0, show.SecondsLeft));
        _bar.Amount = show.Duration > 0 ? (float)(1 - show.SecondsLeft / show.Duration) : 1f;
        // The texts change once a second at most: rebuild them only then.
        if (ReferenceEquals(show, _shownFor) && left == _shownLeft && show.Watched == _shownWatched) return;
        _shownFor = show;
        _shownLeft = left;
        _shownWatched = show.Watched;
        string seconds = left.ToString(CultureInfo.InvariantCulture);
        if (show.Format == AdSimulator.OfferWallFormat)
        {
            _status.Text = "No offers right now";
            _hint.Text = "Nothing here earns a reward";
        }
        else if (show.Rewarded)
        {
            _status.Text = show.Watched ? "Reward earned" : $"Reward in {seconds} s";
            _hint.Text = show.Watched ? "Close to go back to the game" : "Close now and there is no reward";
        }
        else
        {
            _status.Text = show.Watched ? "Video over" : $"Video ends in {seconds} s";
            _hint.Text = "";
        }
    }

    // The scene ends with an ad up: it is over, and the game must not stay paused.
    protected override void OnDestroy()
    {
        var ads = Host.Platform.Ads;
        if (ReferenceEquals(ads.Screen, this)) ads.Screen = null;
        if (_show is { } show) ads.Abandon(show);
        _show = null;
        LowerPause();
    }

    public void Inspect(InspectWriter writer)
    {
        if (!IsShown || _show is not { } show) return;
        writer.AddElement(ElementName, "panel", _frame.Rect().ScreenBounds)
            .Set("network", show.Network)
            .Set("format", show.Format)
            .Set("placement", show.AdId)
            .Set("secondsLeft", Math.Round(Math.Max(0, show.SecondsLeft), 2))
            .Set("watched", show.Watched);
    }
}
