/*
 * Checks how damage, gear, status effects and blasts change a zombie's health, speed and looks.
 * Most tests spawn in the arena, apply one shot or ability through the shared helpers and compare
 * totals after a set time. Two groups look past a single life: status effects and pending removals
 * must not carry over to the next use of a pooled zombie. The rest cover target choice for
 * lightning, killing all at once and the mapping from lost parts to mesh variants.
 */
using RProject;

namespace Ashvale.Tests;

public class ZombieDamageTests : ArenaTest
{
    /// <summary>
    /// A head shot of 10 takes 20 from 100 and leaves 80, while an arm shot of 10 leaves 90. A hit
    /// on the hat costs the total nothing. Health 0 in the entry becomes int.MaxValue with a full
    /// bar.
    /// </summary>
    [Theory]
    [InlineData(100, ZombiePart.Head, 10, 80, 0.8f)]
    [InlineData(100, ZombiePart.Head, 50, 0, 0)]
    [InlineData(100, ZombiePart.LeftArmBelow, 10, 90, 0.9f)]
    [InlineData(100, ZombiePart.Hat, 10, 100, 1)]
    [InlineData(0, ZombiePart.BodyUpper, 0, int.MaxValue, 1)]
    [InlineData(1, ZombiePart.Hat, 0, 1, 1)]
    public void TheHeadCostsTheTotalTwice(int health, ZombiePart part, int damage, int left, float bar)
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless, adjust: entry => entry.hp = health);

        Shoot(walker, part, damage);

        Assert.Equal(left, walker.curTotalHP);
        Assert.Equal(bar, walker.getHpPercent(), 0.001f);
    }

    /// <summary>
    /// A hat of 4999 is still the light one and 5000 is the first heavy one. A piercing bullet goes
    /// on through the gear and records a second hit behind it.
    /// </summary>
    [Theory]
    [InlineData(4999, 0, false, ZombieEquipment.LightHat, ZombiePart.Hat, 1)]
    [InlineData(5000, 0, true, ZombieEquipment.HeavyHat, ZombiePart.Hat, 2)]
    [InlineData(0, 100, false, 0, ZombiePart.Shield, 1)]
    [InlineData(0, 100, true, 0, ZombiePart.Shield, 2)]
    public void GearStopsABulletThatDoesNotPierceArmour(
        int hat, int shield, bool piercing, int hatId, ZombiePart first, int reached)
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless, adjust: entry => (entry.hat, entry.shield) = (hat, shield));
        StepSeconds(2);
        // The aim is the collider behind the gear under test, the head for a hat and the body for
        // a shield, so the bullet has something to reach if it passes.
        Vector3 aim =
            (hat > 0 ? walker.headCollider : walker.bodyPart!.fastCollider!).colliderNodes[0].GetWorldCenter();
        List<BulletHit> hits = [];
        int used = 0;

        // The line runs to twice the distance of the aim, so it goes right through the zombie and
        // does not stop at its surface.
        Assert.True(walker.IsBulletHit(Eye, Eye + (aim - Eye) * 2, 0, hits, 2, piercing, ref used));

        Assert.Equal(hatId, walker.zombieEquipment!.HatId);
        Assert.Equal(first, hits[0].hitObject.Require<ZombiePartDetectOnHit>().part);
        Assert.Equal(reached, hits.Count);
    }

    [Theory]
    [InlineData(Skill_Type.Ice, 0.01f)]
    [InlineData(Skill_Type.Lightning, 0.4f)]
    public void AStatusSlowsAndTicksForItsLifetime(Skill_Type type, float pace)
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless);

        Afflict(walker, type, damage: 50, perSecond: 10, seconds: 3);
        // This looks just inside the three seconds, when the speed must still be the original
        // times the pace.
        StepSeconds(2.9f);
        Assert.Equal(walker.originalSpeed * pace, walker.moveSpeed, 0.001f);

        StepSeconds(2);
        Assert.Equal(walker.originalSpeed, walker.moveSpeed);
        // The first damage counts twice and each of three seconds adds a tick: 2 * 50 + 3 * 10 =
        // 130 in all.
        Assert.Equal(Health - 2 * 50 - 3 * 10, walker.curTotalHP);
    }

    [Fact]
    public void ARemovalLeftWaitingDoesNotTakeTheNextLife()
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless);
        // The burning shot and the lethal one leave work pending on this zombie. Despawning it by
        // hand then frees the object early, and the six seconds below give anything still waiting
        // the time to strike its next life.
        Shoot(walker, ZombiePart.BodyUpper, 20, byFlame: true);
        Shoot(walker, ZombiePart.Head, Lethal);
        StepUntil(() => walker.isDestroying, 1);
        walker.Despawn();

        Assert.Same(walker, Spawn(ZombieModel.Homeless));
        StepSeconds(6);

        Assert.Equal((false, Health), (walker.isDead(), walker.curTotalHP));
    }

    [Theory]
    [InlineData(Skill_Type.Ice)]
    [InlineData(Skill_Type.FireEnvir)]
    [InlineData(Skill_Type.Lightning)]
    public void AStatusEndsWithEachLife(Skill_Type type)
    {
        for (int life = 0; life < 3; life++)
        {
            ZombieBase walker = Spawn(ZombieModel.Homeless);
            // The wait lets a tick or slowdown left from the life before show itself. The first
            // life serves as the clean comparison.
            StepSeconds(1.5f);
            Assert.Equal(
                (Health, false, walker.originalSpeed), (walker.curTotalHP, walker.beingFrozen, walker.moveSpeed));
            Assert.Empty(ShownSkillEffects(walker));

            // Sixty seconds far outlasts the life, so only the despawn can end the status.
            Afflict(walker, type, damage: 1, perSecond: 10, seconds: 60);
            Assert.NotEmpty(ShownSkillEffects(walker));
            walker.Despawn();
        }
    }

    [Theory]
    [InlineData(ZombieModel.Homeless, Skill_Type.FireEnvir, 3)]
    [InlineData(ZombieModel.Homeless, Skill_Type.Ice, 3)]
    [InlineData(ZombieModel.Homeless, Skill_Type.Lightning, 5)]
    [InlineData(ZombieModel.Desmodus, Skill_Type.Ice, 1)]
    public void AnAbilityShowsOnTheKneesAndTheBellyOrOnEveryBone(ZombieModel kind, Skill_Type type, int shown)
    {
        ZombieBase zombie = Spawn(kind);
        StepSeconds(1);

        Afflict(zombie, type, damage: 1, seconds: 5);

        Assert.Equal(shown, ShownSkillEffects(zombie).Count());
    }

    /// <summary>
    /// The third number is the distance as a share of the blast's own radius. A dog of size 1.2 is
    /// struck at 1.2 radii but not at 1.3. A dog of size 1, or a walker of size 1.2, gets no such
    /// extension.
    /// </summary>
    [Theory]
    [InlineData(ZombieModel.Dog, 1.2f, 1.2f, true)]
    [InlineData(ZombieModel.Dog, 1, 1.2f, false)]
    [InlineData(ZombieModel.Dog, 1.2f, 0.9f, true)]
    [InlineData(ZombieModel.Dog, 1.2f, 1.3f, false)]
    [InlineData(ZombieModel.Homeless, 1.2f, 0.9f, true)]
    [InlineData(ZombieModel.Homeless, 1.2f, 1.1f, false)]
    public void ABlastReachesABigDogFromAQuarterFurtherOff(ZombieModel kind, float size, float reaches, bool struck)
    {
        // Speed 0 keeps the zombie where it is, so the measured distance still holds when the
        // blast goes off.
        ZombieBase zombie =
            Spawn(kind, at: new Vector3(0, 0, 20), adjust: entry => (entry.size, entry.speed) = (size, 0));
        StepSeconds(1);
        SpAb blast = Player.spAbFireEnvir;
        // The distance is taken from the footsteps bone where the skeleton has one, otherwise from
        // the zombie's own node.
        Vector3 feet = zombie.Node.Find("Bip001/Bip001 Footsteps")?.Position ?? zombie.Node.Position;

        Player.UseSpAb(blast, feet + Vector3.Right * blast.fireSpABConfig.areaOfEffect * reaches);

        Assert.Equal(struck, zombie.curTotalHP < zombie.totalHP);
    }

    [Fact]
    public void AReceiverStartsWhenNoLocationIsDefended()
    {
        MapZombieGenerator.instance.setLevel(0, false);
        // The receiver sits on a bare node with no zombie around it, and its first step must still
        // leave it with -1, the mark for no location.
        ZombiePartDetectOnHit receiver = new Node("Tank").Add<ZombiePartDetectOnHit>();

        Step();

        Assert.Equal(-1, receiver.idLocation);
    }

    [Fact]
    public void LightningLeapsToTheNearestZombieThatItHasNotStruck()
    {
        // They stand at X 0, 5, 2 and 12 and a leap spans 4. From 0 the one at 5 is too far, but
        // it is only 3 from the one at 2, so the chain runs 0, 2, 5. The last is 7 further on and
        // is never reached.
        ZombieBase[] row = [.. new[] { 0, 5, 2, 12 }.Select(x => Spawn(ZombieModel.Homeless, at: new(x, 0, 20)))];
        IEnumerable<ZombieBase?> Chain(int most) =>
            Game.zombilePool.GetListColliderLighting(row[0].headPart!, most, 4).Select(struck => struck.Zombie);

        // The limit includes the zombie where the chain starts, so 2 allows a single leap.
        Assert.Equal([row[0], row[2]], Chain(2));
        Assert.Equal([row[0], row[2], row[1]], Chain(9));
    }

    [Fact]
    public void KillingAllTakesWalkersAndBats()
    {
        Spawn(ZombieModel.Homeless);
        Spawn(ZombieModel.Desmodus);

        Game.zombilePool.KillAllActiveZombies();

        Assert.Equal((2, 0, 0), (Deaths, Alive, Game.zombilePool.NumOfActiveZombie()));
    }

    [Fact]
    public void EveryMeshVariantIsChosenByTheLossesThatItShows()
    {
        // The full body is left out because it shows no loss, and End only closes the range.
        for (var variant = ModelStatus.Full + 1; variant < ModelStatus.End; variant++)
        {
            var kept = ZombieMeshPartConfig.MechanicMeshPart[(int)variant];
            // Each missing limb is given by one segment, upper for some and lower for others, so
            // the lookup has to treat either as the loss of that limb.
            ZombiePart lost = (kept.Head ? 0 : ZombiePart.Head)
                | (kept.LeftHand ? 0 : ZombiePart.LeftArmUpper) | (kept.RightHand ? 0 : ZombiePart.RightArmBelow)
                | (kept.LeftFoot ? 0 : ZombiePart.LeftLegBelow) | (kept.RightFoot ? 0 : ZombiePart.RightLegUpper);
            Assert.Equal(variant, ModelVariants.Lacking(lost));
        }

        // These combinations match no variant, and the answer must be null, not the nearest one.
        Assert.Null(ModelVariants.Lacking(ZombieParts.LeftArm));
        Assert.Null(ModelVariants.Lacking(
            ZombiePart.Head | ZombiePart.LeftLegUpper | ZombiePart.RightLegUpper | ZombiePart.LeftArmUpper));
    }

    /// <summary>
    /// A pooled effect may stay under its holder while it is not in use. It counts only if the pool
    /// has it spawned, it is active and it lies within 100 of the zombie, since one parked far away
    /// cannot be seen.
    /// </summary>
    private static IEnumerable<Node> ShownSkillEffects(ZombieBase zombie) =>
        zombie.Node.GetAllInChildren<EffectSkillOnPart>(includeInactive: true)
            .SelectMany(holder => holder.Node.Children)
            .Where(effect => EffectPoolManager.instance.pool!.IsSpawned(effect) && effect.IsActive)
            .Where(effect => Vector3.Distance(effect.Position, zombie.Node.Position) < 100);
}
