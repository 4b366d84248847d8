namespace Plorv.Engine;

/// <summary>Plays cut-out clips on the sprite renderer of its object: a swappable library (the figure or its
/// recolour) and clip set, one clip at a time, in game or real time, holding its frame while the renderer is hidden.
/// It has one completion slot and one frame-event slot. Both survive a change of clip and may be replaced from
/// inside themselves; a loop never completes.</summary>
public sealed partial class SpriteAnimator : Component
{
    SpriteLibrary? _library;
    CutoutPose? _pose;
    ClipSet _clips = [];

    /// <summary>Called when a one-shot clip reaches its end; stays set across clips until replaced or cleared.</summary>
    public Action<SpriteAnimator, CutoutClip>? completed;

    /// <summary>Called as a clip enters a frame that names an event, with that frame; stays set across clips.</summary>
    public Action<SpriteAnimator, CutoutClip, int>? frameEvent;

    /// <summary>1 is the clip's own frame rate.</summary>
    public float speed = 1f;

    /// <summary>Runs through pauses and slow motion, as interface animations do.</summary>
    public bool realTime;

    /// <summary>Plays the default clip when first enabled, if nothing was played before.</summary>
    public bool playOnStart = true;

    /// <summary>The clip a bare <see cref="playDefault"/> plays: the clip set's first unless named.</summary>
    public string? defaultClipName;

    /// <summary>The renderer the pose is shown on: the one on this object unless set.</summary>
    public SpriteRenderer? renderer;

    public SpriteAnimator() { }

    /// <summary>An animator for a registered art, optionally recoloured.</summary>
    public SpriteAnimator(SpriteArt art, Palette? palette = null) => use(art, palette);

    /// <summary>An art whose library is taken only when the object is first switched on.</summary>
    (SpriteArt art, Palette? palette)? artWhenShown;

    /// <summary>An animator that knows its art's clips at once but takes its library only when its object is first
    /// switched on: for a piece that most scenes never show, which then load none of its art. A scene that shows it
    /// loads that art with its own objects, so that it is ready by then.</summary>
    public static SpriteAnimator whenShown(SpriteArt art, Palette? palette = null) =>
        new() { clips = art.clips, artWhenShown = (art, palette) };

    /// <summary>Takes an art's library (in a recolour) and its clips; the current clip and time carry on.</summary>
    public void use(SpriteArt art, Palette? palette = null)
    {
        clips = art.clips;
        library = art.library(palette);
    }

    /// <summary>The figure posed; swapping it (a recolour, a frozen look) keeps the clip and its time.</summary>
    public SpriteLibrary? library
    {
        get => _library;
        set
        {
            _library = value;
            if (value is null)
            {
                _pose = null;
                showPose();
                return;
            }
            if (_pose is null)
                _pose = value.pose();
            else
                _pose.library = value;
            showPose();
        }
    }

    public ClipSet clips
    {
        get => _clips;
        set => _clips = value;
    }

    /// <summary>The posed figure that the renderer shows.</summary>
    public CutoutPose? pose => _pose;

    public CutoutClip? currentClip { get; private set; }

    public string clipName => currentClip?.name ?? "";

    /// <summary>Seconds into the current clip.</summary>
    public float time { get; private set; }

    /// <summary>The whole frame of the current clip shown now.</summary>
    public int frame => currentClip?.frameAt(time) ?? 0;

    /// <summary>False when nothing plays: stopped, or a one-shot that has reached its end.</summary>
    public bool isPlaying { get; private set; }

    public bool isPlayingClip(string name) => isPlaying && currentClip?.name == name;

    public bool hasClip(string name) => _clips.has(name);

    /// <summary>Hidden while its renderer is disabled: the frame is held and nothing completes.</summary>
    public bool hidden => renderer is { enabled: false };

    protected internal override void onCreate()
    {
        renderer ??= get<SpriteRenderer>();
        showPose();
    }

    protected internal override void onEnable()
    {
        if (artWhenShown is { } shown)
        {
            artWhenShown = null;
            use(shown.art, shown.palette);
        }
        world.animation.add(this);
        if (playOnStart && currentClip is null && defaultClip is not null)
            playDefault();
    }

    protected internal override void onDisable() => entityOrNull?.world?.animation.remove(this);

    CutoutClip? defaultClip => defaultClipName is { } name ? _clips.find(name) : _clips.defaultClip;

    /// <summary>Poses the figure at the current clip and time and hands it to the renderer.</summary>
    void showPose()
    {
        if (_pose is { } pose)
        {
            if (currentClip is { } clip)
                pose.show(clip, time);
            else
                pose.reset();
        }
        if (renderer is { } r && _pose is not null)
            r.graphic = _pose;
    }
}
