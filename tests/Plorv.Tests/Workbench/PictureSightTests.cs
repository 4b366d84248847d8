/*
 * Checks that the bot's sight, read from drawn pixels, agrees with the game it was drawn from. Two
 * tests run a headless level, draw frames and pass them through one PictureSight, comparing
 * positions with the world's colliders and identities between pictures. The others need no game:
 * they feed hand-made bytes to the picture parser and a painted bar to the tablet check.
 */
using System.Text;
using Plorv.Game;
using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class PictureSightTests
{
    [Fact]
    public void the_blobs_and_the_hero_read_off_a_drawn_frame_stand_where_the_world_has_them()
    {
        using var game = HeadlessGame.start("level_01", seed: 5);
        // Play has to be reached first: the hero is taken from the level manager just below, and a
        // screen before play would show no fight.
        Assert.True(new SteadyPlay(game).reachPlay());
        var reader = new PictureSight();
        var hands = new KeyHands(game.world);
        var hero = LevelManager.Instance!.zovadCtrlScript!;
        var checkedBlobs = 0;
        // The hero walks right, then left, while the first waves come in; a picture every fifth of a second, as the
        // pilot reads them, and every two seconds one is held against the world.
        for (var read = 1; read <= 100; read++)
        {
            // Reads 1 to 49 hold d and 50 to 100 hold a, so exactly one of the two keys is down
            // throughout.
            hands.hold(Key.d, read < 50);
            hands.hold(Key.a, read >= 50);
            game.runSeconds(0.2);
            var sight = reader.read(picture(game), game.world.clock.frameCount);
            // The reader is still given the pictures skipped here, as it carries blobs over from
            // one to the next; ten of the hundred are compared.
            if (read % 10 != 0)
                continue;
            var feet = hero.entity.position;
            if (reader.heroSeen)
                Assert.InRange(sight.hero.X - feet.X, -60, 60);
            var blobs = game
                .world.findAllWithTag("enemy")
                .Select(e => e.get<Collider>())
                .Where(c => c is { enabled: true })
                .Select(c => c!.bounds.center)
                .ToList();
            // One may hide in a portal's glow or flash pale under fire, and be kept a moment where it was going.
            Assert.InRange(sight.enemies.Count, blobs.Count - 1, blobs.Count + 1);
            foreach (var seen in sight.enemies)
            {
                // Sighted heights count from the hero's feet while x stays the world's, so only y
                // is shifted: a blob at y 300 over feet at y 100 should be seen at 200. The
                // nearest is chosen by the sum of the x and y distances.
                var nearest = blobs.MinBy(b => MathF.Abs(b.X - seen.at.X) + MathF.Abs(b.Y - feet.Y - seen.at.Y));
                Assert.InRange(seen.at.X - nearest.X, -60, 60);
                Assert.InRange(seen.at.Y - (nearest.Y - feet.Y), -60, 60);
                checkedBlobs++;
            }
        }
        // With one blob or none in the world, the count check above passes on an empty sight, so
        // this makes sure that positions really were compared.
        Assert.True(checkedBlobs >= 5, $"only {checkedBlobs} blobs were seen");
    }

    [Fact]
    public void a_blob_keeps_its_identity_from_picture_to_picture_and_a_new_one_gets_its_own()
    {
        using var game = HeadlessGame.start("level_01", seed: 5);
        Assert.True(new SteadyPlay(game).reachPlay());
        var reader = new PictureSight();
        Sight? first = null;
        // The loop has no limit of its own and ends only when a picture shows an enemy.
        while (first is not { enemies.Count: > 0 })
        {
            game.runSeconds(0.2);
            first = reader.read(picture(game), game.world.clock.frameCount);
        }
        game.runSeconds(0.2);
        var next = reader.read(picture(game), game.world.clock.frameCount);
        Assert.Same(first.enemies[0].which, next.enemies[0].which);
        // The same moment read by a fresh reader must give another object, so identity belongs to
        // the reader and not to the blob's place.
        Assert.NotSame(first.enemies[0].which, new PictureSight().read(picture(game), 0).enemies[0].which);
    }

    /// <summary>
    /// A 2 by 1 picture needs 2 x 3 = 6 bytes. The 65535 row has all 12 bytes its depth calls for
    /// and is still refused, while the row with 5 is one byte short.
    /// </summary>
    [Theory]
    [InlineData("P6 2 1 255 ", 6, true)]
    [InlineData("P6\n2 1\n255\n", 6, true)]
    [InlineData("P6 2 1 65535 ", 12, false)]
    [InlineData("P5 2 1 255 ", 2, false)]
    [InlineData("P6 2 1 255 ", 5, false)]
    [InlineData("P6 x 1 255 ", 6, false)]
    [InlineData("", 0, false)]
    public void a_picture_file_is_read_only_when_it_is_a_whole_eight_bit_colour_picture(
        string header,
        int pixelBytes,
        bool readable
    )
    {
        var file = Encoding.ASCII.GetBytes(header).Concat(Enumerable.Range(1, pixelBytes).Select(i => (byte)i));

        var read = WindowPicture.parse([.. file]);

        Assert.Equal(readable, read is not null);
        // Pixel bytes count up from 1, so the second pixel is 4, 5, 6; a header misjudged by one
        // byte would shift them.
        if (read is not null)
            Assert.Equal(((byte)4, (byte)5, (byte)6), read.at(1, 0));
    }

    /// <summary>
    /// Width and colour both matter: 0.7 of the stretch is enough and 0.4 is not, while a
    /// full-width bar fails in the sky's own colour or in near white.
    /// </summary>
    [Theory]
    [InlineData(0xFF, 0xD2, 0x3F, 1.0, true)]
    [InlineData(0xE0, 0x30, 0x40, 0.7, true)]
    [InlineData(0xFF, 0xD2, 0x3F, 0.4, false)]
    [InlineData(0x42, 0x24, 0x63, 1.0, false)]
    [InlineData(0xF0, 0xF0, 0xF0, 1.0, false)]
    public void a_tablet_shows_when_its_header_bar_runs_across_the_upper_middle(
        byte r,
        byte g,
        byte b,
        double share,
        bool showing
    )
    {
        // The arena's night sky, with a bar of one colour over the given share of the header's stretch.
        const int w = 200,
            h = 100;
        var pixels = new byte[3 * w * h];
        for (var i = 0; i < w * h; i++)
            (pixels[3 * i], pixels[3 * i + 1], pixels[3 * i + 2]) = ((byte)0x42, (byte)0x24, (byte)0x63);
        // The full stretch is 92 pixels from x 60; a share of 0.7 gives 64, so x runs from 60 to
        // 123.
        var (from, to) = (60, 60 + (int)(share * 92));
        for (var y = 20; y < 32; y++)
        for (var x = from; x < to; x++)
            (pixels[3 * (y * w + x)], pixels[3 * (y * w + x) + 1], pixels[3 * (y * w + x) + 2]) = (r, g, b);

        Assert.Equal(showing, PictureSight.tabletShowing(new WindowPicture(w, h, pixels)));
    }

    static WindowPicture picture(HeadlessGame game)
    {
        // Drawn at the window size PictureSight itself names, so that what it reads matches the
        // size it expects.
        using var bitmap = game.draw(PictureSight.windowWidth, PictureSight.windowHeight);
        return WindowPicture.of(bitmap);
    }
}
