namespace Ashvale.Engine;

/// <summary>Hears when a solid collider on its node touches another, when either has a rigid body.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other)
    {
    }

    void OnCollisionExit(Collider other)
    {
    }
}
