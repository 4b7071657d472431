/*
 * Attach loads the stored count, subscribes to the button and draws the first text; after that a
 * click raises the count, stores it and redraws. Set Label before calling Attach, because Refresh
 * does nothing while it is null and the text would stay as it was until the next click.
 */
using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game.Scenes;

/// <summary>Counts the demo button's clicks, keeps the count in the store and shows it on the label.</summary>
internal sealed class DemoCounter : Behaviour, IInspectable
{
    public const string StoreKey = "demo.clicks";

    public int Clicks { get; private set; }
    public UiText? Label { get; set; }

    public void Attach(UiButton button)
    {
        Clicks = Host.Store.GetInt(StoreKey);
        button.OnClick += OnClick;
        Refresh();
    }

    private void OnClick()
    {
        Clicks++;
        Host.Store.SetInt(StoreKey, Clicks);
        Refresh();
        if (Label is { } label)
        {
            // Ends a punch still running from a quick earlier click, so the new one starts from
            // the label's resting scale.
            label.Transform.CompleteTweens();
            Host.Tweens.PunchScale(label.Transform, new Vector3(0.2f, 0.2f, 0), 0.35f, vibrato: 5);
        }
    }

    private void Refresh()
    {
        if (Label is not null) Label.Text = Clicks == 0 ? "Tap me!" : string.Create(CultureInfo.InvariantCulture, $"Tapped {Clicks}×");
    }

    public void Inspect(InspectWriter writer) => writer.Section("demo").Set("clicks", Clicks);
}
