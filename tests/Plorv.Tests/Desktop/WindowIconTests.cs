using Plorv.Desktop;
using SkiaSharp;

namespace Plorv.Tests.Desktop;

public class WindowIconTests
{
    [Fact]
    public void the_icon_is_drawn_from_its_svg_with_an_ink_outline_on_a_clear_ground()
    {
        using var icon = WindowIcon.render();

        Assert.NotNull(icon);
        Assert.Equal(SKAlphaType.Unpremul, icon.AlphaType);
        Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
        var ink = new SKColor(0x12, 0x0f, 0x24);
        var inked = 0;
        for (var y = 0; y < icon.Height; y += 2)
        for (var x = 0; x < icon.Width; x += 2)
            if (icon.GetPixel(x, y) == ink)
                inked++;
        Assert.True(inked > 200, $"only {inked} ink pixels");
    }
}
