namespace Ashvale.Engine;

/// <summary>Hears of the overlaps between a collider on its node and another, when either is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called at every fixed step between enter and exit.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Called when the two move apart; a collider that is switched off leaves unannounced.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
