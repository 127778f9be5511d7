/*
 * Tweens the node's height when the triggers of MapHieghtController report a zone entered,
 * occupied or left. Entering and leaving each kill the tweens of the other two phases, which would
 * otherwise pull the node towards a different height.
 */
namespace RProject;

/// <summary>Raises and lowers its zombie as height zones tell it to.</summary>
public sealed class ZombieHieghtController : Component
{
    private const float LiftTime = 0.3f;

    public Vector3 newpos;

    private Tween? entering;
    private Tween? staying;
    private Tween? leaving;

    public void ObjEnter(float heightPlus)
    {
        staying?.Kill();
        leaving?.Kill();
        entering = LiftTo(heightPlus);
    }

    public void ObjStay(float heightPlus)
    {
        entering?.Kill();
        // A node already at the zone's height starts no new tween.
        if (!Maths.Approximately(Node.Position.Y, heightPlus))
        {
            staying = LiftTo(heightPlus);
        }
    }

    public void ObjExit()
    {
        entering?.Kill();
        staying?.Kill();
        leaving = LiftTo(0f);
    }

    private Tween LiftTo(float height)
    {
        newpos = Node.Position with { Y = height };
        return Tween.Move(Node, newpos, LiftTime);
    }
}
