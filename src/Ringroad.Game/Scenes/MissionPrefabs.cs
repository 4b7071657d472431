/*
 * Describes how a mission row and a reward cell are put together, and how many of each the pool
 * holds ready. Each recipe builds its object's children and stores them in the fields of a
 * component on that same object, which is how later code reaches the icon, texts, bar and button.
 * Texts and icons start blank. The sizes depend on each other: three cells fill the reward strip
 * of a row exactly.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The pooled templates of the missions dialog: a row (icon, text, progress bar, rewards, claim button)
/// and a reward cell (icon and amount), with copies for the six daily kinds waiting at start.
/// </summary>
public static class MissionPrefabs
{
    /// <summary>The scene object holding these templates.</summary>
    public const string RegisterName = "MissionPools";

    public static readonly Vector2 RowSize = new(880, 300);
    public static readonly Vector2 CellSize = new(128, 80);
    public static readonly Vector2 ClaimSize = new(250, 124);
    public static readonly Color32 ProgressColor = Color32.FromHex("#5ED43F");

    /// <summary>
    /// The text column runs from 200 to 596 in the 880 wide row. The icon plate ends at 186 and the
    /// claim button starts at 880 - 16 - 250 = 614, so widening the column soon meets the button.
    /// </summary>
    private const float TextLeft = 200;
    private const float TextWidth = 396;

    /// <summary>
    /// 18 cells for 6 rows allows three rewards a row; raise both counts together. Each call makes
    /// new templates.
    /// </summary>
    public static IEnumerable<PoolData> Pools() =>
    [
        new PoolData(PoolId.Mission_Layout, Row(), 6, true),
        new PoolData(PoolId.Reward_Layout, Cell(), 18, true),
    ];

    public static PoolPrefab Row() => PoolPrefab.Of(nameof(PoolId.Mission_Layout), go =>
    {
        var rect = go.AddComponent<RectTransform>();
        rect.SizeDelta = RowSize;
        var items = go.AddComponent<MissionItems>();
        var card = go.AddComponent<UiImage>();
        card.RaycastTarget = false;
        items._Background = card;
        // One sprite goes to both the stored normal look and the card itself, so a row starts as
        // not completed.
        items._BackgroundNormal = card.Sprite = DialogArt.Card(RowSize);
        items._BackgroundCompleted = MissionDialogArt.CompletedCard(RowSize);

        var plate = DialogWidgets.Picture(rect, "IconPlate", DialogArt.Halo(170), UiAnchor.Left, new Vector2(170, 170), new Vector2(16, 0));
        items._MissionIcon = DialogWidgets.Picture(plate, "MissionIcon", null, UiAnchor.Center, new Vector2(138, 138), Vector2.Zero);

        // Down the 300 high row, the text takes 18 to 122, the bar 130 to 190 and the rewards 204
        // to 284.
        items._DescriptionMission = DialogWidgets.CardText(rect, "DescriptionMission", 48, UiAnchor.TopLeft,
            new Vector2(TextWidth, 104), new Vector2(TextLeft, 18), TextAlign.Left);

        var bar = DialogWidgets.Bar(rect, "ProcessMission", UiAnchor.TopLeft, new Vector2(TextWidth, 60), new Vector2(TextLeft, 130),
            ProgressColor, withLabel: true);
        items._ProcessMission = bar.Fill;
        items._ValueMission = bar.Label;

        // With a gap of 6, three cells take 3 * 128 + 2 * 6 = 396, the full text width.
        var rewards = UiFactory.CreateHorizontalList(rect, "TransformReward", 6);
        rewards.ChildAlignment = TextAlign.Left;
        rewards.Rect().Place(UiAnchor.TopLeft, new Vector2(TextWidth, CellSize.Y), new Vector2(TextLeft, 204));
        items._TransformReward = rewards.Rect();

        // Both looks are drawn at the button's own size, so one can replace the other without a
        // change of layout. The button itself starts grey.
        items._ClaimWaiting = DialogArt.Button(DialogButtonStyle.Grey, ClaimSize);
        items._ClaimReady = DialogArt.Button(DialogButtonStyle.Green, ClaimSize);
        // The press goes to the component of this same row, and the object's name is the claim
        // prefix without its trailing dash.
        items._ClaimButton = DialogWidgets.PillButton(rect, MissionItems.ClaimPrefix.TrimEnd('-'), DialogButtonStyle.Grey, UiAnchor.Right,
            new Vector2(-16, 0), items.OnTouchReceiveReward, ClaimSize, fontSize: 50);
    });

    public static PoolPrefab Cell() => PoolPrefab.Of(nameof(PoolId.Reward_Layout), go =>
    {
        var rect = go.AddComponent<RectTransform>();
        rect.SizeDelta = CellSize;
        var cell = go.AddComponent<MissionReward>();
        cell._RewardIcon = DialogWidgets.Picture(rect, "RewardIcon", null, UiAnchor.Left, new Vector2(66, 66), Vector2.Zero);
        // The amount starts at 70, just past the 66 wide icon, and has the remaining 58; it
        // shrinks from 42 to 22 rather than wrap.
        var value = UiFactory.CreateText(rect, "RewardValue", "", 42, DialogArt.CardText, TextAlign.Left)
            .Place(UiAnchor.Left, new Vector2(CellSize.X - 70, 64), new Vector2(70, 0));
        value.Wrap = false;
        value.ShrinkToFit = true;
        value.MinFontSize = 22;
        cell._RewardValue = value;
    });
}
