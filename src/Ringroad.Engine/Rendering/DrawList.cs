using System.Numerics;
using System.Runtime.InteropServices;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Rendering;

/// <summary>The frame's draw commands. Renderers add to it; the backend executes it in sorted order.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = new(1024);
    private int _sequence;

    public int Count => _commands.Count;
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public void Clear()
    {
        _commands.Clear();
        _sequence = 0;
    }

    public static long Key(int pass, int layer, int order) =>
        ((long)pass << 48) | ((long)(layer + 32768) & 0xFFFF) << 32 | (uint)(order + int.MinValue);

    public void Add(in DrawCommand command)
    {
        var c = command;
        c.Sequence = _sequence++;
        _commands.Add(c);
    }

    public void AddSprite(Sprite sprite, Vector2 position, Vector2 size, Vector2 pivot, float rotation, Color32 tint, long sortKey,
        bool flipX = false, bool flipY = false, FillMethod fill = FillMethod.None, float fillAmount = 1f)
    {
        Add(new DrawCommand
        {
            Kind = DrawKind.Sprite, Sprite = sprite, Position = position, Size = size, Pivot = pivot, Rotation = rotation,
            Tint = tint, SortKey = sortKey, FlipX = flipX, FlipY = flipY, Fill = fill, FillAmount = fillAmount,
        });
    }

    public void AddText(string text, Vector2 topLeft, float fontSize, Color32 color, long sortKey, Color32 outline = default, float outlineWidth = 0)
    {
        Add(new DrawCommand
        {
            Kind = DrawKind.Text, Text = text, Position = topLeft, FontSize = fontSize, Tint = color, SortKey = sortKey,
            OutlineColor = outline, OutlineWidth = outlineWidth,
        });
    }

    public void AddRect(Vector2 topLeft, Vector2 size, Color32 color, long sortKey)
    {
        Add(new DrawCommand { Kind = DrawKind.Rect, Position = topLeft, Size = size, Tint = color, SortKey = sortKey });
    }

    public void PushClip(Vector2 topLeft, Vector2 size, long sortKey) =>
        Add(new DrawCommand { Kind = DrawKind.PushClip, Position = topLeft, Size = size, SortKey = sortKey });

    public void PopClip(long sortKey) => Add(new DrawCommand { Kind = DrawKind.PopClip, SortKey = sortKey });

    // A struct comparer would be boxed into a fresh delegate on every sort; a cached delegate is not.
    private static readonly Comparison<DrawCommand> Order = new CommandOrder().Compare;

    /// <summary>Stable sort by key then submission order; allocation-free.</summary>
    public void Sort()
    {
        var span = CollectionsMarshal.AsSpan(_commands);
        // Renderers mostly submit in key order already; checking is linear, sorting is not.
        for (int i = 1; i < span.Length; i++)
        {
            if (span[i].SortKey >= span[i - 1].SortKey) continue;
            span.Sort(Order);
            return;
        }
    }

    private readonly struct CommandOrder : IComparer<DrawCommand>
    {
        public int Compare(DrawCommand a, DrawCommand b)
        {
            int c = a.SortKey.CompareTo(b.SortKey);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
