using RProject;

namespace Ashvale.Content.Guns;

/// <summary>
/// Throws the gun back and works its action in the very frame of each shot. Clips cannot: they fade in, and
/// know nothing of the shots of a burst.
/// </summary>
public sealed class Recoil : Component
{
    private const float BlowbackSeconds = 0.085f;
    private const float IndexingRate = 18;
    private const float MostPileUp = 1.5f;
    private const float DecayPerKick = 4;

    public Kick kick;

    /// <summary>
    /// The nodes that shots work, with the metres that each flies back and the degrees that it turns.
    /// </summary>
    public Node[] parts = [];
    public float[] blowbacks = [];
    public float[] indexings = [];

    public SpentCases? cases;

    private GunController? gun;
    private Node? thrown;
    private int shotsSeen;
    private float sinceShot = BlowbackSeconds;
    private float push;
    private float climb;
    private float twist;
    private float turnsOwed;

    protected override void OnLateUpdate()
    {
        if (!gun.Exists() && !FindRig())
        {
            return;
        }

        Recover(Time.Delta);
        if (gun!.ShotsFired != shotsSeen)
        {
            shotsSeen = gun.ShotsFired;
            Fire();
        }

        thrown!.LocalPosition = new Vector3(twist * 0.06f, 0.12f, -1) * (kick.Back * push);
        thrown.LocalEuler = new Vector3(-climb, twist * 0.14f * climb, twist * -0.4f * climb) * kick.Rise;
        float open = MathF.Max(0, 1 - MathF.Pow(sinceShot / BlowbackSeconds, 2));
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].LocalPosition = Vector3.Back * (blowbacks[i] * open);
            parts[i].LocalEuler = new Vector3(0, 0, -indexings[i] * turnsOwed);
        }
    }

    protected override void OnDisable()
    {
        (push, climb, gun) = (0, 0, null);
        if (thrown.Exists())
        {
            thrown.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
        }
    }

    private bool FindRig()
    {
        gun = Node.GetInParent<GunController>();
        if (!gun.Exists())
        {
            return false;
        }

        (thrown, shotsSeen) = (gun.gunModel.Parent, gun.ShotsFired);
        return true;
    }

    // The gun comes straight back at once; the muzzle's climb follows a frame or two behind.
    private void Recover(float seconds)
    {
        sinceShot += seconds;
        climb = float.Lerp(push, climb, MathF.Exp(-seconds * 60));
        push *= MathF.Exp(-seconds * DecayPerKick / kick.Seconds);
        turnsOwed *= MathF.Exp(-seconds * IndexingRate);
    }

    private void Fire()
    {
        sinceShot = 0;
        push = MathF.Min(MostPileUp, push + 1);
        climb = MathF.Max(climb, 0.35f);
        twist = Kit.Noise.Hash(shotsSeen) * 2 - 1;
        turnsOwed = 1;
        cases?.Eject();
    }
}
