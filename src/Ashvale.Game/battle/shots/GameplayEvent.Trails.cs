/*
 * Queues the end points of tracers and draws them together later. DrawBullet and
 * SimulateDrawBullet fill listPointTrail, and DrawQueuedTrails draws and empties it, with
 * DrawBullwtDelay choosing smoke, a tracer or nothing by the gun's id. The queue shares one trail
 * size, so the last one set holds for all its entries.
 */
namespace RProject;

public sealed partial class GameplayEvent
{
    private const int TracerlessGunId = 5;
    private const int SmokeTrailGunId = 15;

    private readonly List<Vector3> listPointTrail = [];

    /// <summary>How far short of its target a tracer ends.</summary>
    public float lengthEff = 1;
    public float minLengthEff = 0.75f;

    private ParticleEffects? particleEffects;
    private float curSizeTrail;
    private int frameDrawBullet = -1;

    /// <summary>Queues a tracer for the next frame, in place of an earlier one of the same order.</summary>
    public void DrawBullet(Vector3 pointB, float trailSize, int order)
    {
        // An order past the end is appended and leaves no gap: order 2 in an empty queue lands at
        // index 0.
        if (order >= listPointTrail.Count)
        {
            SimulateDrawBullet(pointB, trailSize);
            return;
        }

        curSizeTrail = trailSize;
        listPointTrail[order] = pointB;
    }

    public void SimulateDrawBullet(Vector3 pointB, float trailSize)
    {
        curSizeTrail = trailSize;
        listPointTrail.Add(pointB);
        frameDrawBullet = Time.Frame + 1;
    }

    public void DrawBullwtDelay(Vector3 pointB, float trailSize)
    {
        if (gunConfigCur.idItem == SmokeTrailGunId)
        {
            player.gun.SmokeTrailEffectMove(pointB);
        }
        else if (gunConfigCur.idItem != TracerlessGunId)
        {
            DrawTracer(pointB, trailSize);
        }
    }

    private void DrawTracer(Vector3 target, float trailSize)
    {
        var gun = player.gun;
        float length = Vector3.Distance(gun.obFire.Position, target) - lengthEff;
        // With a lengthEff of 1 and a minimum of 0.75, a target 1.5 away leaves 0.5 and gets no
        // tracer, unless the player aims from the muzzle.
        if (length < minLengthEff && !PlayerController.AimsFromMuzzle)
        {
            return;
        }

        if (!particleEffects.Exists())
        {
            particleEffects = ParticleEffects.instance;
        }

        if (gun.gunLoader?.configAnim is { } look
            && particleEffects?.effBulletTrail?.Get<Eff_BulletTrail>() is { } trail)
        {
            trail.Emit(target, length, look.bulletSpeed, trailSize, gunConfigCur.gunType == (int)GunType.MiniGun);
        }
    }

    private void DrawQueuedTrails()
    {
        for (int i = listPointTrail.Count - 1; i >= 0; i--)
        {
            DrawBullwtDelay(listPointTrail[i], curSizeTrail);
        }

        listPointTrail.Clear();
    }
}
