namespace Quorvale.Engine;

/// <summary>A component that hears, every fixed step, of the contacts of the collider on its own node.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other) { }

    void OnTriggerStay(BoxCollider other) { }

    void OnTriggerExit(BoxCollider other) { }
}
