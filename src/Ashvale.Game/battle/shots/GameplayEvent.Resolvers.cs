/*
 * Turns one shot into hits according to the gun's type. Resolve chooses the method: ray guns go
 * through FireRay, which passes each hit to BulletHitZombie or BulletFreeHit, while the grenade
 * and lightning guns act on the first hit from FindFirstHit. Auto-aim, shock wave and flame shots
 * send off moving effects instead. The rayHits and bulletHits buffers are shared by the casts, so
 * a result has to be used before the next cast.
 */
namespace RProject;

public sealed partial class GameplayEvent
{
    private const float LightningReach = 4;
    private const int BoltsPerLink = 2;

    /// <summary>The volumes that the auto-aim gun's tracers home in on; without any it shoots at scenery.</summary>
    public List<FastCollider> listTarget = [];
    public Dictionary<FastCollider, float> dicIndexDistance = [];
    public List<FastCollider> headParts = [];

    /// <summary>The listed target that the auto-aim gun served last.</summary>
    public ZombiePartDetectOnHit? hit;

    public void FireDoneNormal(Vector3 fromPoint, Vector3 toPoint, ref bool isHitFastCollider, GunType gunType)
    {
        player.lastAct = LastAction.FireNormal;
        var aim = RandomPoint(fromPoint, toPoint, gunConfigCur.angle);
        // Order 0 gives the shot a single tracer: if it goes through several things, each later
        // hit moves the end point of the first.
        FireRay(gunType, fromPoint, aim, gunConfigCur.radiusCast, listZBOBHitted, 0);
    }

    public void FireDoneShotgun(Vector3 fromPoint, Vector3 toPoint, ref bool isHitFastCollider)
    {
        player.lastAct = LastAction.FireShotGun;
        for (int pellet = 0; pellet < gunConfigCur.bulletCount; pellet++)
        {
            // Clearing for each pellet starts the limit on effects anew, so one pellet does not
            // use up the share of the next.
            listPlayEff.Clear();
            // The first pellet gets a spread of zero; the others use the gun's angle.
            var aim = RandomPoint(fromPoint, toPoint, pellet == 0 ? 0 : gunConfigCur.angle);
            FireRay(GunType.ShotGun, fromPoint, aim, 0, null, pellet);
        }
    }

    public void FireDoneAutoAim(Vector3 fromPoint, Vector3 toPoint)
    {
        player.lastAct = LastAction.FireAIM;
        var aim = RandomPoint(fromPoint, toPoint, gunConfigCur.angle);
        // This return also guards the loop below, which advances by the number of targets and
        // would never end with none.
        if (listTarget.Count == 0)
        {
            BulletFreeHit(fromPoint, aim - fromPoint, GunType.AutoAim, gunConfigCur.trailSize, 0);
            return;
        }

        // Each round serves the whole list, so the tracers can outnumber the bullets: 5 bullets on
        // 2 targets take three rounds and send 6.
        for (int served = 0; served < gunConfigCur.bulletCount; served += listTarget.Count)
        {
            foreach (var volume in listTarget)
            {
                hit = volume.Node.Get<ZombiePartDetectOnHit>();
                if (hit.Exists())
                {
                    var part = ChooseHomingTarget(hit);
                    player.gun.AutoAimEffectMove(part, part.Node.Position);
                }
            }
        }
    }

    public void FireDoneMiniGrenades(Vector3 fromPoint, Vector3 toPoint, ref bool isHitFastCollider)
    {
        player.lastAct = LastAction.FireMGL;
        if (!FindFirstHit(fromPoint, toPoint, out var first))
        {
            return;
        }

        float trailSize = gunConfigCur.trailSize;
        // Queued first so that a hit on any part leaves a tracer. BulletHitZombie uses the same
        // order 0, so its own tracer replaces this one and does not add to it.
        DrawBullet(first.hitPosition, trailSize, 0);
        if (first.hitObject.Get<ZombiePartDetectOnHit>() is { } part)
        {
            BulletHitZombie(
                GunType.MiniGrenades, part, first.hitPosition, toPoint, fromPoint, listZBOBHitted, trailSize, 0);
        }

        // One metre short, back along the shot: in the headset the player's body does not turn with the head, and
        // its forward would put the burst beside the zombie or behind it.
        player.UseMiniGrenades(first.hitPosition - (toPoint - fromPoint).Normalized());
    }

    public void FireDoneLighting(Vector3 fromPoint, Vector3 toPoint, ref bool isHitFastCollider, GunType gunType)
    {
        player.lastAct = LastAction.FireLighting;
        if (!FindFirstHit(fromPoint, toPoint, out var first))
        {
            return;
        }

        var begin = player.gun.obFire.Position;
        if (first.hitObject.Get<ZombiePartDetectOnHit>() is { } part)
        {
            var chain = Game.zombilePool.GetListColliderLighting(part, gunConfigCur.bulletCount, LightningReach);
            foreach (var link in chain)
            {
                // Read before Electrify hits the link, so the next bolt starts from where the link
                // was when it was struck.
                var end = link.Node.Position;
                for (int i = 0; i < BoltsPerLink; i++)
                {
                    ShowBolt(begin, end);
                }

                begin = end;
                Electrify(link, gunType);
            }
        }
        else
        {
            ShowBolt(begin, first.hitPosition);
        }

        frameDrawBullet = Time.Frame + 1;
    }

    public void FireDoneShockWave(Vector3 fromPoint, Vector3 toPoint, GunType gunType) =>
        player.gun.ShockWaveEffectMove(toPoint);

    public void FireDoneFlame(Vector3 fromPoint, Vector3 toPoint, GunType gunType) =>
        player.gun.FlameEffectMove(toPoint);

    private void Resolve(GunType type, Vector3 from, Vector3 to)
    {
        // Auto-aim leaves before the clearing below, so the effect counts from earlier shots stay
        // in force for it.
        if (type == GunType.AutoAim)
        {
            FireDoneAutoAim(from, to);
            return;
        }

        listPlayEff.Clear();
        bool isHit = false;
        switch (type)
        {
            case GunType.ShotGun:
                FireDoneShotgun(from, to, ref isHit);
                break;
            case GunType.MiniGrenades:
                FireDoneMiniGrenades(from, to, ref isHit);
                break;
            case GunType.Lightning:
                FireDoneLighting(from, to, ref isHit, type);
                break;
            case GunType.ShockWave:
                FireDoneShockWave(from, to, type);
                break;
            case GunType.Flame:
                FireDoneFlame(from, to, type);
                break;
            // Every type not named above is fired as a single ray.
            default:
                FireDoneNormal(from, to, ref isHit, type);
                break;
        }
    }

    private void FireRay(GunType type, Vector3 from, Vector3 aim, float sweepRadius, List<Node?>? alreadyHit, int order)
    {
        var gun = gunConfigCur;
        // In the pow state the limit on how many a shot goes through is lifted.
        int limit = player.IsPow() ? int.MaxValue : gun.penetrateLimit;
        // The order matters: this call is handed rayHits first, and the next one works from it to
        // fill bulletHits, which the loop reads.
        RUtil.GetZombieColForGun(from, aim, sweepRadius, rayHits);
        RUtil.GetZombiePartColForGun(from, aim, rayHits, gun.radiusCast, limit, gun.armorPiercing, bulletHits);
        foreach (var struck in bulletHits)
        {
            if (struck.hitObject.Get<ZombiePartDetectOnHit>() is { } part)
            {
                BulletHitZombie(type, part, struck.hitPosition, aim, from, alreadyHit, gun.trailSize, order);
            }
            else
            {
                BulletFreeHit(struck, type, gun.trailSize, Vector3.Distance(from, aim), order);
            }
        }
    }

    private bool FindFirstHit(Vector3 from, Vector3 to, out BulletHit first)
    {
        float radius = gunConfigCur.radiusCast;
        RUtil.GetZombieColForGun(from, to, radius, rayHits);
        // A limit of 1 without armour piercing stops the search at one hit. Only a true result
        // promises that bulletHits has an entry; otherwise first is a default value whose
        // hitObject is null, so callers must check the result.
        bool found = RUtil.GetZombiePartColForGun(from, to, rayHits, radius, 1, false, bulletHits);
        first = found ? bulletHits[0] : default;
        return found;
    }

    private ZombiePartDetectOnHit ChooseHomingTarget(ZombiePartDetectOnHit listed)
    {
        // A stone, or a receiver without a zombie behind it, has no other parts to choose from and
        // is targeted itself.
        if (listed.part == ZombiePart.Stone || listed.zombieRoot?.Get<ZombieBase>() is not { } zombie)
        {
            return listed;
        }

        // Without a head part the listed one takes its place, and is then kept out of the draw
        // among the others.
        var head = zombie.headPart ?? listed;
        // The roll is 0 to 99, so a value of 30 picks the head on 0 to 29, which is 30 times in
        // 100.
        if (Dice.Range(0, 100) < percentAutoAimHitHead)
        {
            return head;
        }

        var others = zombie.fastColliders
            .Select(volume => volume.Node.Get<ZombiePartDetectOnHit>())
            .OfType<ZombiePartDetectOnHit>()
            .Where(part => part != head)
            .ToList();
        return others.Count == 0 ? head : others[Dice.Range(0, others.Count)];
    }

    /// <summary>
    /// The bolt is held for one firing interval: a fireRate of 200 gives 0.2. If no effect could be
    /// spawned, the null-conditional call skips it.
    /// </summary>
    private void ShowBolt(Vector3 begin, Vector3 end) => BattleCues.Show(player.gun.strEffectLighting, begin)
        ?.Require<LighttingEffect>().StartAction(begin, end, hold: player.gun.fireRate / 1000f);

    private void Electrify(ZombiePartDetectOnHit link, GunType gunType)
    {
        // Stones and destructible objects are hit through their own components, every other part
        // through its receiver. Pumpkin and None match no case, so a link of that kind shows its
        // bolts but takes no hit.
        switch (link.part)
        {
            case ZombiePart.Stone:
                link.Node.Parent?.Get<OBThrowByZombie>()?.Behit(Vector3.Zero, player.gun.damage, false);
                break;
            case ZombiePart.Enviroment:
                link.Node.Get<ControlDynamicObject>()?.BeHit(Vector3.Zero, gunType);
                break;
            case not (ZombiePart.Pumpkin or ZombiePart.None):
                link.BeHit(link.Node.Position, Vector3.Zero);
                break;
        }
    }
}
