namespace Quillmoor.Engine;

/// <summary>
/// A component that hears when a collider of its object starts or stops overlapping another collider, where at
/// least one of the two is a trigger. Both objects hear of each contact once, in the frame's contact step.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
