namespace Isleway.Engine;

/// <summary>The contact hooks: the contact pass calls them on the enabled behaviours of both objects of a contact.</summary>
public abstract partial class Behaviour
{
    /// <summary>Another collider began to touch this object's collider, one of the two being a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>The trigger contact goes on; called every frame after the enter.</summary>
    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The trigger contact ended: the two parted, or one collider was disabled, deactivated or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Two solid colliders began to touch.</summary>
    protected virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected virtual void OnCollisionStay(Collision collision)
    {
    }

    /// <summary>The solid contact ended, as for <see cref="OnTriggerExit"/>.</summary>
    protected virtual void OnCollisionExit(Collision collision)
    {
    }

    internal void CallContact(ContactPhase phase, bool trigger, Collider other, Collision collision)
    {
        switch (phase)
        {
            case ContactPhase.Enter when trigger:
                OnTriggerEnter(other);
                break;
            case ContactPhase.Stay when trigger:
                OnTriggerStay(other);
                break;
            case ContactPhase.Exit when trigger:
                OnTriggerExit(other);
                break;
            case ContactPhase.Enter:
                OnCollisionEnter(collision);
                break;
            case ContactPhase.Stay:
                OnCollisionStay(collision);
                break;
            default:
                OnCollisionExit(collision);
                break;
        }
    }
}
