namespace Ringroad.Engine.Sprites;

/// <summary>
/// One atlas page packed by the skyline bottom-left rule: the lowest-topped spot wins, leftmost on a tie.
/// Rectangles arrive already grown by the padding, and the page is grown by it too, so neighbours keep
/// the gap while a rectangle may still touch the page's right and bottom edges.
/// </summary>
internal sealed class SkylinePage
{
    private readonly List<SkylineSegment> _skyline = [];

    public SkylinePage(int width, int height, bool dedicated)
    {
        Width = width;
        Height = height;
        Dedicated = dedicated;
        _skyline.Add(new SkylineSegment(0, 0, width));
    }

    public int Width { get; }

    public int Height { get; }

    public bool Dedicated { get; }

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = -1;
        y = -1;
        if (Dedicated)
        {
            return false;
        }
        int bestIndex = -1;
        int bestTop = int.MaxValue;
        for (int i = 0; i < _skyline.Count; i++)
        {
            int top = FitAt(i, width, height);
            if (top >= 0 && top + height < bestTop)
            {
                bestTop = top + height;
                bestIndex = i;
                x = _skyline[i].X;
                y = top;
            }
        }
        if (bestIndex < 0)
        {
            return false;
        }
        Commit(bestIndex, x, y + height, width);
        return true;
    }

    // The y a rectangle would rest at if its left edge starts at segment i, or -1 if it doesn't fit.
    private int FitAt(int index, int width, int height)
    {
        int x = _skyline[index].X;
        if (x + width > Width)
        {
            return -1;
        }
        int top = 0;
        int remaining = width;
        for (int i = index; remaining > 0; i++)
        {
            SkylineSegment s = _skyline[i];
            top = Math.Max(top, s.Y);
            if (top + height > Height)
            {
                return -1;
            }
            remaining -= s.Width;
        }
        return top;
    }

    private void Commit(int index, int x, int bottom, int width)
    {
        _skyline.Insert(index, new SkylineSegment(x, bottom, width));
        int right = x + width;
        int i = index + 1;
        while (i < _skyline.Count && _skyline[i].X < right)
        {
            SkylineSegment s = _skyline[i];
            int sRight = s.X + s.Width;
            if (sRight <= right)
            {
                _skyline.RemoveAt(i);
                continue;
            }
            _skyline[i] = new SkylineSegment(right, s.Y, sRight - right);
            break;
        }
        for (int j = 0; j < _skyline.Count - 1;)
        {
            if (_skyline[j].Y == _skyline[j + 1].Y)
            {
                _skyline[j] = _skyline[j] with { Width = _skyline[j].Width + _skyline[j + 1].Width };
                _skyline.RemoveAt(j + 1);
            }
            else
            {
                j++;
            }
        }
    }
}
