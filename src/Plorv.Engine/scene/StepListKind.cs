namespace Plorv.Engine;

/// <summary>The kinds of step list a component can be in; each is one bit of its membership.</summary>
internal enum StepListKind
{
    frame,
    late,
    physics,
    gui,
    animated,
}
