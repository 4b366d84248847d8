namespace Plorv.Engine;

/// <summary>Marks a template field that the warm-up does not follow from the object holding it: the template is spawned
/// only in some scenes, and those scenes pass it to <see cref="TemplateWarmer.warm(World, IEnumerable{Template})"/>
/// themselves, so the others load none of its art.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WarmedApartAttribute : Attribute;
