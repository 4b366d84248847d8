using System.Numerics;

namespace Plorv.Workbench;

/// <summary>Reads a <see cref="Sight"/> from a picture of the window alone, as a player reads the screen: the blobs
/// are the lime green shapes with eyes (the flat green splashes on the floor and the flying gore are not), the hero is the cluster of bluish white
/// (helmet, boots and gun) standing on the floor. Positions are in world units: x from the arena's centre, y from the
/// hero's feet. A blob keeps its identity from picture to picture when it is seen near where it was, so that three
/// sights give its speed and its fall.</summary>
public sealed class PictureSight
{
    /// <summary>The size of the game's window on a 1280 x 720 screen.</summary>
    public const int windowWidth = 1152,
        windowHeight = 648;

    /// <summary>The world's width across the window.</summary>
    const float worldWidth = 2560;

    /// <summary>The hero's feet, as a share of the picture's height from the top.</summary>
    const float feetRow = 0.79f;

    /// <summary>The band above his feet in which his white parts are looked for, in world units.</summary>
    const float heroBand = 180;

    /// <summary>Pixels between the samples of a picture; a blob is larger than several of them.</summary>
    const int grid = 2;

    /// <summary>A shape smaller than this many samples is a speck of an effect, not a blob.</summary>
    const int fewestSamples = 12;

    /// <summary>The farthest a blob moves between two pictures, in world units.</summary>
    const float farthestMove = 350;

    /// <summary>Columns of samples that make one hero's width.</summary>
    const int heroColumns = 22;

    /// <summary>White samples below this count mean the hero is not in sight.</summary>
    const int leastWhite = 12;

    List<Sight.Thing> last = [];
    float lastHero;
    long count;

    /// <summary>The hero was found in the last picture read.</summary>
    public bool heroSeen { get; private set; }

    /// <summary>Reads a picture taken at <paramref name="frame"/> (sixtieths of a second of the watcher's clock). Where
    /// the hero cannot be made out (a blob or an effect covers him) he is taken to be at
    /// <paramref name="guess"/>, or where he was last seen.</summary>
    public Sight read(WindowPicture picture, long frame, float? guess = null)
    {
        count++;
        var scale = worldWidth / picture.width;
        var feet = (int)(feetRow * picture.height);
        var boxes = greenShapes(picture, feet);
        var blobs = boxes.Select(b => thing(b, picture, feet, scale)).ToList();
        blobs = follow(blobs, frame);
        var guessed = guess ?? (heroSeen ? lastHero : null);
        var hero = heroColumn(picture, feet, scale, boxes, guessed / scale + picture.width / 2f);
        heroSeen = hero is not null;
        if (hero is { } h)
            lastHero = (h - picture.width / 2f) * scale;
        else if (guess is { } g)
            lastHero = g;
        return new Sight(frame, new Vector2(lastHero, 0), blobs, [], []) { motions = motions };
    }

    /// <summary>A screen's tablet is up (the win screen, the dead screen): its header is a long bar of one bright,
    /// strong colour across the upper middle of the picture, where the arena shows the window's night sky.</summary>
    public static bool tabletShowing(WindowPicture picture)
    {
        var y = (int)(headerRow * picture.height);
        var (from, to) = ((int)(0.3f * picture.width), (int)(0.76f * picture.width));
        var strong = 0;
        for (var x = from; x < to; x++)
        {
            var (r, g, b) = picture.at(x, y);
            var (most, least) = (Math.Max(r, Math.Max(g, b)), Math.Min(r, Math.Min(g, b)));
            if (most > 200 && most - least > 120)
                strong++;
        }
        return strong * 10 >= (to - from) * 6;
    }

    /// <summary>The tablet's header, as a share of the picture's height from the top.</summary>
    const float headerRow = 0.255f;

    static bool green((byte r, byte g, byte b) c) => c.g >= 110 && c.g > c.r + 30 && c.g > c.b + 50;

    /// <summary>A blob under fire flashes a pale lime: nearly white, but with far less blue than green. The eyes'
    /// cream is redder than it is green, the hero's white is blue.</summary>
    static bool pale((byte r, byte g, byte b) c) => c.g >= 235 && c.g >= c.r && c.g > c.b + 55;

    static bool blobColour((byte r, byte g, byte b) c) => green(c) || pale(c);

    static bool heroWhite((byte r, byte g, byte b) c) => c.r > 200 && c.g > 205 && c.b > 225;

    static bool orange((byte r, byte g, byte b) c) => c.r > 200 && c.g is > 90 and < 175 && c.b < 90;

    /// <summary>Samples of the suit's orange that a run of columns must hold to be the hero.</summary>
    const int leastSuit = 3;

    /// <summary>How far from where he should be a run of white counts as near, in world units.</summary>
    const float nearGuess = 300;

    /// <summary>A shape's box in pixels and its number of samples.</summary>
    readonly record struct Box(int left, int top, int right, int bottom, int samples);

    /// <summary>The green shapes above the floor, as boxes of samples joined side by side or corner to corner.</summary>
    static List<Box> greenShapes(WindowPicture picture, int feet)
    {
        var columns = picture.width / grid;
        var rows = Math.Min(picture.height, feet + 8) / grid;
        var seen = new bool[columns * rows];
        var found = new List<Box>();
        for (var start = 0; start < seen.Length; start++)
        {
            if (seen[start] || !blobColour(picture.at(start % columns * grid, start / columns * grid)))
                continue;
            var box = fill(picture, seen, columns, rows, start);
            if (
                box.samples >= fewestSamples
                && !splash(box, feet)
                && (hasEyes(picture, box) || round(box, box.samples))
            )
                found.Add(box);
        }
        return found;
    }

    /// <summary>The box of the green samples joined to <paramref name="start"/>, each marked seen.</summary>
    static Box fill(WindowPicture picture, bool[] seen, int columns, int rows, int start)
    {
        var stack = new Stack<int>();
        seen[start] = true;
        stack.Push(start);
        var (left, top, right, bottom, samples) = (int.MaxValue, int.MaxValue, 0, 0, 0);
        while (stack.TryPop(out var i))
        {
            var (x, y) = (i % columns, i / columns);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            samples++;
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                var (nx, ny) = (x + dx, y + dy);
                if (nx < 0 || ny < 0 || nx >= columns || ny >= rows)
                    continue;
                var n = ny * columns + nx;
                if (!seen[n] && blobColour(picture.at(nx * grid, ny * grid)))
                {
                    seen[n] = true;
                    stack.Push(n);
                }
            }
        }
        return new Box(left * grid, top * grid, right * grid + grid, bottom * grid + grid, samples);
    }

    static bool eye((byte r, byte g, byte b) c) => c.r >= 235 && c.g >= 200 && c.r > c.g;

    /// <summary>A blob looks out of cream eyes; the gore it bursts into has no eyes, and its shine is greener.</summary>
    static bool hasEyes(WindowPicture picture, Box box)
    {
        const int fewest = 3;
        var found = 0;
        for (var y = box.top; y < Math.Min(box.bottom, picture.height); y++)
        for (var x = box.left; x < Math.Min(box.right, picture.width); x++)
            if (eye(picture.at(x, y)) && ++found >= fewest)
                return true;
        return false;
    }

    /// <summary>Samples that make a blob too big to be a speck of gore, even with its eyes shut.</summary>
    const int roundSamples = 130;

    /// <summary>A blob that squeezes its eyes shut when hit is still a round body, as wide as high and filling most
    /// of its box; the gore that flies is in small bits, and what lies on the floor is flat.</summary>
    static bool round(Box box, int samples)
    {
        var (w, h) = ((box.right - box.left) / grid, (box.bottom - box.top) / grid);
        return samples >= roundSamples && w * 2 >= h && h * 2 >= w && samples * 2 >= w * h;
    }

    /// <summary>A splash lies flat on the floor: much wider than high, its bottom at the hero's feet.</summary>
    static bool splash(Box box, int feet) =>
        box.bottom >= feet - 4 && (box.bottom - box.top) * 3 < box.right - box.left;

    static Sight.Thing thing(Box box, WindowPicture picture, int feet, float scale)
    {
        var centre = new Vector2(
            ((box.left + box.right) / 2f - picture.width / 2f) * scale,
            (feet - (box.top + box.bottom) / 2f) * scale
        );
        var half = new Vector2(box.right - box.left, box.bottom - box.top) * (scale / 2);
        return new Sight.Thing(null!, centre, half);
    }

    /// <summary>Gives each blob the identity of the nearest blob of the last picture within reach, nearest pairs first.
    /// A blob of the last picture that is missing from this one (it flashes pale when shot, or dives into a portal)
    /// is kept for a few pictures where its speed takes it, as a player's eye keeps it.</summary>
    List<Sight.Thing> follow(List<Sight.Thing> blobs, long frame)
    {
        var pairs =
            from n in Enumerable.Range(0, blobs.Count)
            from o in Enumerable.Range(0, last.Count)
            let d = Vector2.Distance(blobs[n].at, last[o].at)
            where d < farthestMove
            orderby d
            select (n, o);
        var identity = new Entity?[blobs.Count];
        var taken = new HashSet<int>();
        foreach (var (n, o) in pairs)
            if (identity[n] is null && taken.Add(o))
                identity[n] = last[o].which;
        var followed = blobs
            .Select((b, i) => b with { which = identity[i] ?? new Entity($"blob{count}.{i}") })
            .ToList();
        followed = fitArcs(followed, frame);
        var seconds = (frame - lastFrame) / 60f;
        var next = new Dictionary<Entity, Track>();
        foreach (var b in followed)
            next[b.which] = new Track(
                tracks.TryGetValue(b.which, out var t) && seconds > 0 ? (b.at - t.at) / seconds : Vector2.Zero,
                b.at,
                0
            );
        for (var o = 0; o < last.Count; o++)
        {
            if (taken.Contains(o) || !tracks.TryGetValue(last[o].which, out var t) || t.missed >= longestMissing)
                continue;
            var ghost = last[o] with { at = t.at + t.velocity * seconds };
            followed.Add(ghost);
            next[ghost.which] = t with { at = ghost.at, missed = t.missed + 1 };
        }
        tracks = next;
        lastFrame = frame;
        last = followed;
        return followed;
    }

    Dictionary<Entity, ArcFit> arcs = [];
    Dictionary<Entity, Sight.Motion> motions = [];

    /// <summary>The fall of the blobs seen so far, world units a second squared: a fair guess for a short arc.</summary>
    float usualFall = 1500;

    /// <summary>Each blob seen is placed on its arc: where the arc has it now, and its speed and fall by the arc.</summary>
    List<Sight.Thing> fitArcs(List<Sight.Thing> blobs, long frame)
    {
        var nextArcs = new Dictionary<Entity, ArcFit>();
        motions = [];
        var placed = new List<Sight.Thing>(blobs.Count);
        foreach (var b in blobs)
        {
            var arc = arcs.GetValueOrDefault(b.which) ?? new ArcFit();
            nextArcs[b.which] = arc;
            arc.usualFall = usualFall;
            if (arc.add(frame / 60f, b.at) is not { } fit)
            {
                placed.Add(b);
                continue;
            }
            if (fit.ownFall)
                usualFall += (fit.motion.fall - usualFall) * 0.1f;
            motions[b.which] = fit.motion;
            placed.Add(b with { at = fit.at });
        }
        arcs = nextArcs;
        return placed;
    }

    /// <summary>A blob followed: its speed in world units a second, where it is, and for how many pictures it has
    /// been missing.</summary>
    readonly record struct Track(Vector2 velocity, Vector2 at, int missed);

    Dictionary<Entity, Track> tracks = [];
    long lastFrame;

    /// <summary>Pictures a missing blob is kept for.</summary>
    const int longestMissing = 1;

    /// <summary>The middle of the densest hero-wide run of columns of white samples in the band over the feet, among
    /// runs that also show his suit's orange: blobs and their surroundings are left out (their eyes and teeth are white
    /// too), and so is a pickup lying on the floor, which is white but wears no suit. Near <paramref name="guess"/>
    /// (pixels) a run wins over a denser one far off, as he cannot have gone far. Null when too little is seen.</summary>
    static float? heroColumn(WindowPicture picture, int feet, float scale, List<Box> blobs, float? guess)
    {
        var columns = picture.width / grid;
        var whites = new int[columns];
        var suit = new int[columns];
        var top = Math.Max(0, feet - (int)(heroBand / scale));
        for (var y = top; y < feet; y += grid)
        for (var c = 0; c < columns; c++)
        {
            var x = c * grid;
            var colour = picture.at(x, y);
            if (blobs.Any(b => near(b, x, y)))
                continue;
            if (heroWhite(colour))
                whites[c]++;
            else if (orange(colour))
                suit[c]++;
        }
        var reach = guess is null ? int.MaxValue : (int)(nearGuess / scale / grid);
        var around = guess is { } g ? (int)(g / grid) : 0;
        var (best, bestAt, bestNear, bestNearAt) = (0, 0, 0, 0);
        var (run, suitRun) = (0, 0);
        for (var c = 0; c < columns; c++)
        {
            run += whites[c] - (c >= heroColumns ? whites[c - heroColumns] : 0);
            suitRun += suit[c] - (c >= heroColumns ? suit[c - heroColumns] : 0);
            // Near where he should be, his white is enough: a hit flashes his suit white.
            if (Math.Abs(c - heroColumns / 2 - around) <= reach && run > bestNear)
                (bestNear, bestNearAt) = (run, c);
            if (suitRun >= leastSuit && run > best)
                (best, bestAt) = (run, c);
        }
        if (bestNear >= leastWhite)
            (best, bestAt) = (bestNear, bestNearAt);
        if (best < leastWhite)
            return null;
        var (sum, weight) = (0f, 0f);
        for (var c = Math.Max(0, bestAt - heroColumns + 1); c <= bestAt; c++)
            (sum, weight) = (sum + c * whites[c], weight + whites[c]);
        return sum / weight * grid;
    }

    static bool near(Box b, int x, int y)
    {
        const int around = 8;
        return x >= b.left - around && x <= b.right + around && y >= b.top - around && y <= b.bottom + around;
    }
}
