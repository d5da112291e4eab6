using System.Buffers.Binary;
using SkiaSharp;
using Siege.Art.Pictures;

namespace Siege.Tools;

/// <summary>
/// icons DIR: writes the game's icon (<see cref="GameIcon"/>) as the release builds carry it: a 256-pixel PNG (the
/// Linux menu entry's), an .ico of 16 to 256 pixels (Windows) and an .icns of 128 to 1024 pixels (macOS).
/// </summary>
internal static class IconFiles
{
    public const string Name = "slingshot-siege";

    public static int Run(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Siege.Tools icons DIR");
            return 2;
        }
        var folder = Directory.CreateDirectory(args[1]).FullName;
        File.WriteAllBytes(Path.Combine(folder, Name + ".png"), Png(256));
        File.WriteAllBytes(Path.Combine(folder, Name + ".ico"), Ico([16, 32, 48, 256]));
        File.WriteAllBytes(Path.Combine(folder, Name + ".icns"), Icns([("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)]));
        Console.WriteLine($"icons: {Name}.png, .ico and .icns in {folder}");
        return 0;
    }

    public static byte[] Png(int size)
    {
        var pixels = GameIcon.Draw(size);
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, pixels, size * 4);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An icon directory whose entries are PNG pictures, as Windows reads them since Vista.</summary>
    public static byte[] Ico(int[] sizes)
    {
        var pictures = sizes.Select(Png).ToArray();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)sizes.Length);
        var offset = 6 + 16 * sizes.Length;
        for (var i = 0; i < sizes.Length; i++)
        {
            // 0 stands for 256 in the one-byte width and height.
            writer.Write((byte)(sizes[i] % 256));
            writer.Write((byte)(sizes[i] % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (var picture in pictures) writer.Write(picture);
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>An Apple icon family: a big-endian length after each four-letter type, each entry a PNG picture.</summary>
    public static byte[] Icns((string Type, int Size)[] entries)
    {
        var pictures = entries.Select(e => (e.Type, Png: Png(e.Size))).ToArray();
        var length = 8 + pictures.Sum(p => 8 + p.Png.Length);
        var bytes = new byte[length];
        "icns"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), length);
        var at = 8;
        foreach (var (type, png) in pictures)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(bytes, at);
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(bytes, at + 8);
            at += 8 + png.Length;
        }
        return bytes;
    }
}
