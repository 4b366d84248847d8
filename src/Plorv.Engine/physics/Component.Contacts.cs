namespace Plorv.Engine;

public abstract partial class Component
{
    /// <summary>Runs after a physics step in which a collider of this object (or, where it asks, of a child) began to
    /// touch another, at least one of them a trigger.</summary>
    protected internal virtual void onContactBegin(Collider other) { }

    /// <summary>Runs after every later physics step while the contact lasts.</summary>
    protected internal virtual void onContactStay(Collider other) { }

    /// <summary>Runs after the physics step in which the two stopped touching; not when either was switched off.</summary>
    protected internal virtual void onContactEnd(Collider other) { }

    /// <summary>Runs when this object's body or character mover runs into a solid collider it was not touching.</summary>
    protected internal virtual void onCollisionBegin(Collider other) { }
}
