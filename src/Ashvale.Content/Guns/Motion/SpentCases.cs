/*
 * Runs a ring of InTheAir case nodes: Eject, which Recoil calls at each shot, restarts one slot's
 * age and velocity, and OnUpdate shows and places each node from those two alone. The node must
 * have at least InTheAir children.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

/// <summary>Flings the children of its node out of the ejection port, one for each shot.</summary>
public sealed class SpentCases : Component
{
    public const int InTheAir = 5;

    private const float FlightSeconds = 0.45f;

    private static readonly Vector3 Gravity = new(0, -7, 0);

    /// <summary>Seconds from the shot until the action opens.</summary>
    public float delay;

    /// <summary>
    /// Starting at full age keeps the cases hidden until they are first ejected.
    /// </summary>
    private readonly float[] ages = [.. Enumerable.Repeat(FlightSeconds, InTheAir)];
    private readonly Vector3[] velocities = new Vector3[InTheAir];
    private int ejected;

    public void Eject()
    {
        int slot = ++ejected % InTheAir;
        // A negative age keeps the case hidden until delay seconds have passed.
        ages[slot] = -delay;
        velocities[slot] = new Vector3(1 + Noise.Hash(ejected, 1) * 0.5f, 1.1f + Noise.Hash(ejected, 2) * 0.5f, 0.15f);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < InTheAir; i++)
        {
            Node spent = Node.Children[i];
            float age = ages[i] += Time.Delta;
            spent.SetActive(age is >= 0 and < FlightSeconds);
            spent.LocalPosition = (velocities[i] + Gravity * (age / 2)) * age;
            spent.LocalEuler = new Vector3(500, 1100, 0) * (velocities[i].X * age);
        }
    }
}
