namespace Siege.Art.Pictures;

/// <summary>Byte-level helpers for straight-alpha RGBA buffers.</summary>
internal static class PixelOps
{
    private const int BleedPasses = 4;

    /// <summary>
    /// Gives fully transparent pixels the colour of their visible neighbours, so bilinear filtering of straight alpha
    /// fades an edge towards its own colour instead of towards black.
    /// </summary>
    public static void BleedColour(byte[] px, int w, int h)
    {
        var known = new bool[w * h];
        for (var i = 0; i < known.Length; i++) known[i] = px[i * 4 + 3] != 0;
        var next = new List<int>();
        for (var pass = 0; pass < BleedPasses; pass++)
        {
            next.Clear();
            for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                if (known[i]) continue;
                int r = 0, g = 0, b = 0, n = 0;
                for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                {
                    int nx = x + dx, ny = y + dy;
                    if (nx < 0 || ny < 0 || nx >= w || ny >= h) continue;
                    var j = ny * w + nx;
                    if (!known[j]) continue;
                    r += px[j * 4]; g += px[j * 4 + 1]; b += px[j * 4 + 2]; n++;
                }
                if (n == 0) continue;
                px[i * 4] = (byte)(r / n); px[i * 4 + 1] = (byte)(g / n); px[i * 4 + 2] = (byte)(b / n);
                next.Add(i);
            }
            if (next.Count == 0) break;
            foreach (var i in next) known[i] = true;
        }
    }

    /// <summary>Copies a sprite into a page at (x, y) and repeats its outermost rows and columns into the padding around it.</summary>
    public static void Blit(byte[] src, int w, int h, byte[] page, int pageWidth, int x, int y, int pad)
    {
        for (var row = -pad; row < h + pad; row++)
        {
            var sy = Math.Clamp(row, 0, h - 1);
            var dst = ((y + row) * pageWidth + x) * 4;
            Buffer.BlockCopy(src, sy * w * 4, page, dst, w * 4);
            for (var k = 1; k <= pad; k++)
            {
                CopyPixel(src, sy * w, page, dst / 4 - k);
                CopyPixel(src, sy * w + w - 1, page, dst / 4 + w - 1 + k);
            }
        }
    }

    private static void CopyPixel(byte[] src, int si, byte[] dst, int di) => Buffer.BlockCopy(src, si * 4, dst, di * 4, 4);
}
