/*
 * Strikes a chain of zombies around the player. FindZombies pops the nearest ones from a fresh map
 * of positions into zombiesAffected, and OnFirstHit then walks that list, so its order is also the
 * order of the links.
 */
namespace RProject;

/// <summary>A chain of lightning through the zombies nearest to the player.</summary>
public sealed class SpAbLightning : SpAb
{
    /// <summary>Takes out of the map the zombie nearest to a point, if one is in range.</summary>
    public static ZombieBase? PopOneMinRang(
        Dictionary<ZombieBase, Vector3> dicZBRang, Vector3 curPos, float areaOfEffect)
    {
        ZombieBase? nearest = null;
        // Both sides stay squared, and the strict test below leaves out a zombie exactly at the
        // range: with a range of 5, best starts at 25 and a zombie 5 away is not taken.
        float best = areaOfEffect * areaOfEffect;
        foreach (var (zombie, position) in dicZBRang)
        {
            float squared = Vector3.DistanceSquared(position, curPos);
            if (squared < best)
            {
                best = squared;
                nearest = zombie;
            }
        }

        if (nearest != null)
        {
            dicZBRang.Remove(nearest);
        }

        return nearest;
    }

    public override void Initialize()
    {
        skilltype = Skill_Type.Lightning;
        base.Initialize();
    }

    public override void OnFirstHit()
    {
        OnFirstHit(null, Vector3.Zero);
        Game.player.PlayLightingShow();
    }

    public override void OnFirstHit(Node? zombie, Vector3 pointHit)
    {
        var centre = Game.player.Node.Position;
        FindZombies(null, centre);
        Node? previous = null;
        foreach (var affected in zombiesAffected)
        {
            // A zombie that Afflict turns down leaves previous as it was, so the next link runs
            // past it from the last one afflicted.
            if (!Afflict(affected.zombie, centre, mayRagdoll: true))
            {
                continue;
            }

            var link = affected.zombie.Node.Find("Bip001") ?? affected.zombie.Node;
            if (previous != null)
            {
                new Node("Lightning link").Add<EffectSkillOnLine>()
                    .PlayEffect(previous, link, fireSpABConfig.timeAlive);
            }

            previous = link;
        }
    }

    protected override void FindZombies(Node? behitZombie, Vector3 pointHit)
    {
        var candidates = Game.zombilePool.Zombies.ToDictionary(zombie => zombie, zombie => zombie.Node.Position);
        zombiesAffected.Clear();
        // Popping removes the zombie from candidates, so none is listed twice. Range is measured
        // from pointHit, not from the previous link.
        while (zombiesAffected.Count < fireSpABConfig.numChain
            && PopOneMinRang(candidates, pointHit, fireSpABConfig.areaOfEffect) is { } nearest)
        {
            zombiesAffected.Add(new ZombieSkillAffect(0, nearest));
        }
    }
}
