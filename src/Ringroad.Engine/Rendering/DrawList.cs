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

    /// <summary>Stable sort by key then submission order; allocation-free.</summary>
    /// <summary>Stable sort by key then submission order; allocation-free once the buffers have grown.</summary>
    public void Sort()
    {
        var span = CollectionsMarshal.AsSpan(_commands);
        // Renderers mostly submit in key order already; checking is linear, sorting is not.
        int i = 1;
        while (i < span.Length && span[i].SortKey >= span[i - 1].SortKey) i++;
        if (i >= span.Length) return;

        // Sort small (key, index) pairs instead of the wide commands, then move each command once.
        if (_entries.Length < span.Length)
        {
            _entries = new SortEntry[Math.Max(span.Length, _entries.Length * 2)];
            _entriesBack = new SortEntry[_entries.Length];
        }
        var entries = _entries.AsSpan(0, span.Length);
        for (int k = 0; k < span.Length; k++) entries[k] = new SortEntry(span[k].SortKey, k);
        entries = MergeSort(entries, _entriesBack.AsSpan(0, span.Length));
        _scratch.Clear();
        _scratch.AddRange(span);
        var from = CollectionsMarshal.AsSpan(_scratch);
        for (int k = 0; k < entries.Length; k++) span[k] = from[entries[k].Index];
    }

    /// <summary>Bottom-up merge sort: stable, so equal keys keep submission order; returns the buffer holding the result.</summary>
    private static Span<SortEntry> MergeSort(Span<SortEntry> a, Span<SortEntry> b)
    {
        int n = a.Length;
        for (int width = 1; width < n; width *= 2)
        {
            for (int lo = 0; lo < n; lo += 2 * width)
            {
                int mid = Math.Min(lo + width, n), hi = Math.Min(lo + 2 * width, n);
                int i = lo, j = mid, k = lo;
                while (i < mid && j < hi) b[k++] = a[j].Key < a[i].Key ? a[j++] : a[i++];
                while (i < mid) b[k++] = a[i++];
                while (j < hi) b[k++] = a[j++];
            }
            var t = a; a = b; b = t;
        }
        return a;
    }

    private SortEntry[] _entries = new SortEntry[1024];
    private SortEntry[] _entriesBack = new SortEntry[1024];
    private readonly List<DrawCommand> _scratch = new(1024);

    private readonly record struct SortEntry(long Key, int Index);
}
