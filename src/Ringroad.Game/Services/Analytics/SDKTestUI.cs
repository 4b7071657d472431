/*
 * Puts one button on its own canvas when the behaviour starts; a press asks CquenzTrace for the
 * channel and passes the answer to SetText, which writes it to a text element that has to be
 * assigned from outside.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>Developer view: one button that shows what the analytics channel answers.</summary>
public sealed class SDKTestUI : Behaviour
{
    public const string ButtonLabel = "quenzTraceBridge Init";

    public UiText? mText;

    /// <summary>The button, once the view has started.</summary>
    public UiButton? Button { get; private set; }

    protected override void Start()
    {
        var canvas = UiFactory.CreateCanvas("SDKTestUI", sortOrder: 100, host: Host);
        Button = UiFactory.CreateButton(canvas, "Init", Color32.White, ButtonLabel, OnPressInit);
        Button.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(400, 200), new Vector2(100, 100), Vector2.Zero);
    }

    /// <summary>
    /// A null answer becomes empty text, so the press clears an earlier result instead of leaving
    /// it on show.
    /// </summary>
    public void OnPressInit() => SetText(CquenzTrace.GetChannel() ?? "");

    public void SetText(string _media)
    {
        // With no text element assigned the answer is discarded and the press has no visible
        // effect.
        if (mText is not null) mText.Text = _media;
    }
}
