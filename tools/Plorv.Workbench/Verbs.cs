namespace Plorv.Workbench;

/// <summary>The workbench's verbs: one line each.</summary>
static class Verbs
{
    public static IEnumerable<Verb> all() => [new ShotVerb(), new SheetVerb()];
}
