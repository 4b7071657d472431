using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>
/// A cell of the board: it remembers which piece stands on it and shows the faded icon of an item
/// that left for a moment, the back marker while its car is out, the merge outline and the level badge.
/// </summary>
public sealed class NodeGridComponent : NodeComponent, INodeGrid
{
    /// <summary>The faded icon is drawn at this opacity.</summary>
    public const float IconAlpha = 0.4f;

    /// <summary>Item sprites for the faded icon; set on the template.</summary>
    public ItemNodeImage? _ItemNodeImage;
    /// <summary>The faded icon of an item that left the cell while dragged or while its car is out.</summary>
    public SpriteRenderer? sprite_renderer;
    /// <summary>Shown while the cell's item is out on the track.</summary>
    public GameObject? _TransformIconBack;
    /// <summary>Marks a merge target during a drag.</summary>
    public GameObject? _TransformOutlineSelect;
    public GameObject? transform_lock;
    public TextRenderer? label_unlock_price;
    /// <summary>The level badge of the piece on the cell.</summary>
    public SpriteRenderer? transform_level_group;
    /// <summary>The level number on the badge, in the game font at its on-screen size.</summary>
    public TextRenderer? label_level;

    /// <summary>Identity of the piece on the cell; −1 when empty.</summary>
    public int _InstanceId = -1;
    /// <summary>Level of the piece on the cell; −1 when empty.</summary>
    public int _Level = -1;
    /// <summary>The cell's item is out on the track.</summary>
    public bool _IsBusy;
    /// <summary>Only cells that received an open item by loading or opening a box show the merge outline.</summary>
    public bool _IsActive;

    public void EnableIconItem(int level, string key)
    {
        if (sprite_renderer is null) return;
        PieceArt.Show(sprite_renderer, _ItemNodeImage?.GetIcon(level), PieceArt.IconFit);
        sprite_renderer.Color = Color32.White;
        sprite_renderer.Alpha = IconAlpha;
        sprite_renderer.Enabled = true;
    }

    public void DisableIconItem()
    {
        if (sprite_renderer is not null) sprite_renderer.Enabled = false;
    }

    public void EnableIconBack()
    {
        if (_TransformIconBack is { ActiveSelf: false }) _TransformIconBack.SetActive(true);
        _IsBusy = true;
    }

    public void DisableIconBack()
    {
        if (_TransformIconBack is { ActiveSelf: true }) _TransformIconBack.SetActive(false);
        _IsBusy = false;
    }

    public void EnableOutline(int instanceId, int level)
    {
        if (level != _Level || instanceId == _InstanceId || _IsBusy || !_IsActive) return;
        if (_TransformOutlineSelect is { ActiveSelf: false }) _TransformOutlineSelect.SetActive(true);
    }

    public void DisableOutline()
    {
        if (_TransformOutlineSelect is { ActiveSelf: true }) _TransformOutlineSelect.SetActive(false);
    }

    public void SetInfo(int instanceId, int level)
    {
        _InstanceId = instanceId;
        _Level = level;
    }

    public void SetState(bool isActive) => _IsActive = isActive;

    public void EnableLevel(int level)
    {
        if (transform_level_group is null) return;
        if (!transform_level_group.Enabled) transform_level_group.Enabled = true;
        PieceArt.Show(transform_level_group, GameData.InstanceAwake()?.NumberIcon?.GetIcon(level), PieceArt.BadgeSize);
        if (label_level is null) return;
        label_level.Text = LevelText(level);
        label_level.OutlineColor = BadgeArt.NumberInk(level);
        label_level.Enabled = true;
    }

    public void DisableLevel()
    {
        if (transform_level_group is { Enabled: true }) transform_level_group.Enabled = false;
        if (label_level is { Enabled: true }) label_level.Enabled = false;
    }

    // The texts of the levels a board can hold, made once.
    private static readonly string[] s_levelTexts = Enumerable.Range(0, GameConfig.TotalItem + 1).Select(l => l.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    private static string LevelText(int level) =>
        level >= 0 && level < s_levelTexts.Length ? s_levelTexts[level] : level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Enable()
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
    }

    public void Disable()
    {
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
    }

    public void EnableLockState() => transform_lock?.SetActive(true);

    public void DisableLockState() => transform_lock?.SetActive(false);

    public void UpdateLockPrice(string price)
    {
        if (label_unlock_price is not null) label_unlock_price.Text = price;
    }
}
