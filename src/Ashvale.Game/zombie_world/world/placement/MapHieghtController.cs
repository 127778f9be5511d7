namespace RProject;

/// <summary>A zone that lifts the zombies inside it onto raised ground. Other things pass unchanged.</summary>
public sealed class MapHieghtController : Component, ITriggerListener
{
    public float heightPlus;
    public float t;

    public void OnTriggerEnter(Collider other) => other.Node.Get<ZombieHieghtController>()?.ObjEnter(heightPlus);

    public void OnTriggerStay(Collider other) => other.Node.Get<ZombieHieghtController>()?.ObjStay(heightPlus);

    public void OnTriggerExit(Collider other) => other.Node.Get<ZombieHieghtController>()?.ObjExit();
}
