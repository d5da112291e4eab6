/*
 * Finds spots for rectangles on a page of fixed size so that they do not overlap. The skyline list
 * holds segments ordered by X that touch one another and span the page's width; a segment's Y is
 * the first free row below what is already placed there. TryPlace tries the left end of each
 * segment, judging it with RestingHeight and Waste, and Raise then rewrites the list for the
 * winner. A failed TryPlace changes nothing.
 */
namespace Siege.Art.Pictures;

/// <summary>Bottom-left skyline packing of rectangles into one page (y grows downwards).</summary>
internal sealed class SkylinePacker
{
    private readonly int _width;
    private readonly int _height;
    private readonly List<(int X, int Y, int Width)> _skyline;

    public int UsedHeight { get; private set; }

    public SkylinePacker(int width, int height)
    {
        _width = width;
        _height = height;
        _skyline = new List<(int, int, int)> { (0, 0, width) };
    }

    public bool TryPlace(int w, int h, out (int X, int Y) spot)
    {
        var bestIndex = -1;
        var bestY = int.MaxValue;
        var bestWaste = int.MaxValue;
        for (var i = 0; i < _skyline.Count; i++)
        {
            var x = _skyline[i].X;
            // Segments are ordered by X, so once one is too far right, the later ones are too.
            if (x + w > _width) break;
            var y = RestingHeight(i, w);
            if (y + h > _height) continue;
            var waste = Waste(i, w, y);
            // The smallest y wins, then the least waste; the strict comparisons leave a full tie
            // with the leftmost spot.
            if (y < bestY || y == bestY && waste < bestWaste)
            {
                bestIndex = i;
                bestY = y;
                bestWaste = waste;
            }
        }
        if (bestIndex < 0)
        {
            spot = default;
            return false;
        }
        spot = (_skyline[bestIndex].X, bestY);
        Raise(bestIndex, w, bestY + h);
        UsedHeight = Math.Max(UsedHeight, bestY + h);
        return true;
    }

    private int RestingHeight(int start, int w)
    {
        var y = 0;
        var x0 = _skyline[start].X;
        for (var i = start; i < _skyline.Count && _skyline[i].X < x0 + w; i++) y = Math.Max(y, _skyline[i].Y);
        return y;
    }

    /// <summary>
    /// Counts the free pixels that would be buried between the skyline and the rectangle. For w 8
    /// at y 10 over (0, 10, 4) and (4, 6, 6) that is 4 * 0 + 4 * 4 = 16.
    /// </summary>
    private int Waste(int start, int w, int y)
    {
        var waste = 0;
        var x0 = _skyline[start].X;
        for (var i = start; i < _skyline.Count && _skyline[i].X < x0 + w; i++)
        {
            var right = Math.Min(_skyline[i].X + _skyline[i].Width, x0 + w);
            waste += (right - _skyline[i].X) * (y - _skyline[i].Y);
        }
        return waste;
    }

    /// <summary>
    /// Segments wholly under the rectangle go, and one that sticks out keeps its right-hand rest.
    /// On an empty page of width 100, a 30 by 20 rectangle leaves (0, 20, 30) and (30, 0, 70).
    /// </summary>
    private void Raise(int start, int w, int top)
    {
        var x0 = _skyline[start].X;
        var x1 = x0 + w;
        var i = start;
        while (i < _skyline.Count && _skyline[i].X < x1)
        {
            var seg = _skyline[i];
            var segEnd = seg.X + seg.Width;
            if (segEnd <= x1) _skyline.RemoveAt(i);
            else
            {
                _skyline[i] = (x1, seg.Y, segEnd - x1);
                break;
            }
        }
        _skyline.Insert(start, (x0, top, w));
        // Joins neighbours of equal height; going backwards, a removal does not shift the pairs
        // still to be checked.
        for (var j = _skyline.Count - 1; j > 0; j--)
            if (_skyline[j - 1].Y == _skyline[j].Y)
            {
                _skyline[j - 1] = (_skyline[j - 1].X, _skyline[j - 1].Y, _skyline[j - 1].Width + _skyline[j].Width);
                _skyline.RemoveAt(j);
            }
    }
}
