using System.Diagnostics;
using SkiaSharp;

namespace Plorv.Workbench;

/// <summary>One picture of a window on the display, as the player sees it: read with ImageMagick's <c>import</c> as a
/// binary PPM, three bytes a pixel, rows from the top.</summary>
public sealed class WindowPicture(int width, int height, byte[] pixels)
{
    public int width { get; } = width;
    public int height { get; } = height;

    public (byte r, byte g, byte b) at(int x, int y)
    {
        var i = 3 * (y * width + x);
        return (pixels[i], pixels[i + 1], pixels[i + 2]);
    }

    /// <summary>A picture drawn without a window, as the window would show it.</summary>
    public static WindowPicture of(SKBitmap bitmap)
    {
        var rgb = new byte[3 * bitmap.Width * bitmap.Height];
        var i = 0;
        foreach (var c in bitmap.Pixels)
            (rgb[i++], rgb[i++], rgb[i++]) = (c.Red, c.Green, c.Blue);
        return new WindowPicture(bitmap.Width, bitmap.Height, rgb);
    }

    /// <summary>The window's picture now, or null when it cannot be read (the window is gone).</summary>
    public static WindowPicture? take(string window)
    {
        using var import = Process.Start(
            new ProcessStartInfo("import", ["-window", window, "-depth", "8", "ppm:-"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        using var bytes = new MemoryStream();
        import.StandardOutput.BaseStream.CopyTo(bytes);
        import.WaitForExit();
        return import.ExitCode == 0 ? parse(bytes.ToArray()) : null;
    }

    /// <summary>Reads a binary PPM with a maximum of 255: "P6", width, height, maximum, one white space, pixels.</summary>
    public static WindowPicture? parse(byte[] file)
    {
        var at = 0;
        string? field()
        {
            while (at < file.Length && char.IsWhiteSpace((char)file[at]))
                at++;
            var start = at;
            while (at < file.Length && !char.IsWhiteSpace((char)file[at]))
                at++;
            return at > start ? System.Text.Encoding.ASCII.GetString(file, start, at - start) : null;
        }
        if (field() != "P6" || !int.TryParse(field(), out var w) || !int.TryParse(field(), out var h))
            return null;
        if (field() != "255" || w <= 0 || h <= 0)
            return null;
        at++;
        var size = 3 * w * h;
        return file.Length - at >= size ? new WindowPicture(w, h, file[at..(at + size)]) : null;
    }
}
