namespace Plorv.Engine;

/// <summary>A piece of music written as note patterns (drums, bass, chords and a tune) in sections, played in
/// <see cref="order"/> and rendered as one loop whose end runs into its start: notes and reflections that ring past the
/// end are heard at the beginning, as they are when it loops.</summary>
public sealed partial class Tune(string name) : SoundDesign(name)
{
    public override bool keptWhileAsked => true;

    /// <summary>Beats a minute.</summary>
    public float tempo { get; init; } = 120f;

    public int beatsPerBar { get; init; } = 4;

    public int stepsPerBeat { get; init; } = 4;

    public Section[] sections { get; init; } = [];

    /// <summary>Section names in the order they play; empty plays each section once, as listed.</summary>
    public string[] order { get; init; } = [];

    public DrumKit drums { get; init; } = DrumKit.standard;

    public Instrument bass { get; init; } = Instrument.bass;

    public Instrument chords { get; init; } = Instrument.pad;

    public Instrument lead { get; init; } = Instrument.lead;

    public Room? room { get; init; } = Room.small;

    /// <summary>The peak level of the rendered loop, 0 to 0.95.</summary>
    public float volume { get; init; } = 0.8f;

    public float stepLength => 60f / tempo / stepsPerBeat;

    /// <summary>The sections as they play.</summary>
    public IReadOnlyList<Section> arrangement
    {
        get
        {
            if (order.Length == 0)
                return sections;
            return
            [
                .. order.Select(n =>
                    sections.FirstOrDefault(s => s.name == n)
                    ?? throw new InvalidOperationException($"Tune '{name}' plays a section '{n}' it does not have")
                ),
            ];
        }
    }

    public int stepsIn(Section section) => section.bars * beatsPerBar * stepsPerBeat;

    public int totalSteps => arrangement.Sum(stepsIn);

    public override float length => totalSteps * stepLength;
}
