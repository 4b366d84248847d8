/*
 * Checks the two ways of hiding parts of a picture. A SpriteMask hides sprites inside its box by
 * sorting order, wherever they sit in the tree, while a ClipArea limits its own descendants to its
 * rectangle. Most checks render a frame and sample world positions, where black means nothing was
 * drawn.
 */
using SkiaSharp;

namespace Plorv.Tests.Engine.Drawing;

public class MaskAndClipTests
{
    static readonly SKColor red = new(255, 0, 0);
    static readonly SKColor blue = new(0, 0, 255);

    [Fact]
    public void a_mask_hides_what_it_covers_in_its_sorting_range_until_switched_off()
    {
        var f = new DrawFixture();
        var row = f.sprite("row", red, Vector3.Zero, side: 800);
        row.sortingOrder = 5;
        var other = f.sprite("other", blue, new Vector3(800, 0, 0), side: 600);
        other.sortingOrder = 9;
        var mask = new SpriteMask
        {
            size = new Vector2(400, 2000),
            hidesFromOrder = 0,
            hidesToOrder = 6,
        };
        // The mask covers x from -400 to 0, the left half of row, whose order 5 lies within 0 to
        // 6; the right half stays visible.
        var maskObject = f.world.add(new Entity("statsMask", mask) { localPosition = new Vector3(-200, 0, 0) });
        var wide = new SpriteMask
        {
            size = new Vector2(400, 2000),
            hidesFromOrder = 0,
            hidesToOrder = 6,
        };
        // This mask lies right over the blue sprite, but order 9 is outside its range, so it hides
        // nothing there.
        f.world.add(new Entity("outOfRange", wide) { localPosition = new Vector3(800, 0, 0) });

        using (var shot = f.render())
        {
            DrawFixture.near(SKColors.Black, f.at(shot, -200, 0));
            DrawFixture.near(red, f.at(shot, 200, 0));
            DrawFixture.near(blue, f.at(shot, 800, 0));
        }

        maskObject.setActive(false);
        using (var shot = f.render())
            DrawFixture.near(red, f.at(shot, -200, 0));
    }

    [Fact]
    public void a_mask_tells_whether_a_point_is_inside_its_box_and_depth()
    {
        var f = new DrawFixture();
        var mask = new SpriteMask { size = new Vector2(200, 100), depth = 50 };
        f.world.add(new Entity("UIMask", mask) { localPosition = new Vector3(0, 0, 10) });
        // The box reaches 100 units sideways and 50 up and down. In depth the results fit a box
        // running from the mask's plane at z = 10 towards smaller z, down to -40: 0 is inside, the
        // plane itself is not, and -45 lies beyond.
        Assert.True(mask.contains(new Vector3(90, 40, 0)));
        Assert.False(mask.contains(new Vector3(110, 0, 0)));
        Assert.False(mask.contains(new Vector3(0, 0, 10)));
        Assert.False(mask.contains(new Vector3(0, 0, -45)));
    }

    [Fact]
    public void a_clip_area_cuts_its_children_to_its_rectangle_and_leaves_others_alone()
    {
        var f = new DrawFixture();
        var area = f.world.add(new Entity("scrollArea", new ClipArea { size = new Vector2(400, 400) }));
        var content = area.addChild(new Entity("content"));
        // The item spans y from 0 to 600 but the area ends at 200, so 150 shows and 450 is cut
        // away.
        f.sprite("item", red, new Vector3(0, 300, 0), side: 600, parent: content);
        f.sprite("outside", blue, new Vector3(0, 700, 0), side: 200);

        using var shot = f.render();
        DrawFixture.near(red, f.at(shot, 0, 150));
        DrawFixture.near(SKColors.Black, f.at(shot, 0, 450));
        DrawFixture.near(blue, f.at(shot, 0, 700));

        // Only the content moves, not the area: the item now spans -300 to 300, so 250 is still on
        // the item but outside the clip.
        content.localPosition = new Vector3(0, -300, 0);
        using var scrolled = f.render();
        DrawFixture.near(red, f.at(scrolled, 0, 0));
        DrawFixture.near(SKColors.Black, f.at(scrolled, 0, 250));
    }
}
