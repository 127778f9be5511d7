/*
 * Registers a factory for each zombie kind in the pool manager's list, along with the explorer,
 * the dissolve material, the gear and the thrown things. When a factory runs, Build pairs the kind
 * with its body in a ZombieRig, lets the matching builder add and fill in the zombie component,
 * and returns that component's node. Kinds that share a setup go through a common helper: Walker
 * for those with gear, Arm for those that explode.
 */
using Ashvale.Content.Effects;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Creatures;

/// <summary>Turns the creatures' bodies into the zombies that a battle takes from the pool.</summary>
public static partial class ZombieTemplates
{
    public const string ExplorerPath = "Prefab/Zombie/Explorer";

    private const float BlastReach = 3.4f;

    public static void Register()
    {
        // The loop variable is new on each pass, so each factory keeps its own kind even though it
        // runs after the loop has moved on.
        foreach (var (kind, path, _) in ZombiePoolManager.Kinds)
        {
            Resources.RegisterCostlyTemplate(path, () => Build(kind));
        }

        Resources.RegisterTemplate(ExplorerPath, Explorer);
        Resources.Register(ZombieModelData.DissolveMaterialPath, () => new Material(Shading.Figure));
        GearTemplates.Register();
        ThrownTemplates.Register();
    }

    /// <summary>
    /// A new kind needs an arm here as well as in Build. Without one it throws here, before any rig
    /// is made.
    /// </summary>
    public static Creature BodyOf(ZombieModel kind) => kind switch
    {
        ZombieModel.Homeless => Bestiary.Homeless,
        ZombieModel.Machinist => Bestiary.Machinist,
        ZombieModel.Policeman => Bestiary.Policeman,
        ZombieModel.Venom => Bestiary.Venom,
        ZombieModel.Scientist => Bestiary.Scientist,
        ZombieModel.Boomer => Bestiary.Boomer,
        ZombieModel.CrawlCeiling => Bestiary.CeilingCrawler,
        ZombieModel.Dog => Bestiary.Dog,
        ZombieModel.Toad => Bestiary.Toad,
        ZombieModel.Desmodus => Bestiary.Bat,
        ZombieModel.Rocky => Bestiary.Rocky,
        ZombieModel.Butcher => Bestiary.Butcher,
        ZombieModel.Troll => Bestiary.Troll,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind has no body."),
    };

    /// <summary>
    /// BodyOf runs first and rejects unknown kinds, so the last arm of the switch is reached by
    /// Troll alone. A kind that is added to BodyOf but not here would silently become a troll.
    /// </summary>
    private static Node Build(ZombieModel kind)
    {
        var rig = new ZombieRig(kind, BodyOf(kind));
        ZombieBase zombie = kind switch
        {
            ZombieModel.Homeless => Walker<ZombieWalk>(rig),
            ZombieModel.Machinist => Walker<ZombieMachinist>(rig),
            ZombieModel.Policeman => Walker<ZombiePoliceman>(rig),
            ZombieModel.Venom => Venom(rig),
            ZombieModel.Scientist => Scientist(rig),
            ZombieModel.Boomer => Boomer(rig),
            ZombieModel.Toad => Toad(rig),
            ZombieModel.Dog => rig.Animate<ZombieDog>(centre: new(0, 1, 0.25f), size: new(1.1f, 2, 2.7f)),
            ZombieModel.CrawlCeiling => rig.Animate<ZombieCrawlCeiling>(new(0, 0.9f, 0.15f), new(2.2f, 2, 2.7f)),
            ZombieModel.Desmodus => rig.Animate<ZombieDesmodus>(new(0, 0.1f, 0.22f), new(2.2f, 1.5f, 2.5f)),
            ZombieModel.Rocky => Rocky(rig),
            ZombieModel.Butcher => Butcher(rig),
            _ => Troll(rig),
        };
        // Only walkers that derive from ZombieWalkingBase take a strike reach. A kind with no
        // entry in StrikeReach, such as Boomer, gets 0 if it is one of them.
        if (zombie is ZombieWalkingBase walking)
        {
            walking.strikeReach = StrikeReach(kind);
        }

        return zombie.Node;
    }

    /// <summary>
    /// How far ahead of its feet the furthest of its strikes carries any part of the body, at a size of 1, so that
    /// it stands where the strike stops short of the player's face. The route travellers' reach is in their routes.
    /// </summary>
    private static float StrikeReach(ZombieModel kind) => kind switch
    {
        ZombieModel.Homeless or ZombieModel.Machinist or ZombieModel.Policeman or ZombieModel.Venom => 1.2f,
        ZombieModel.Scientist => 1.05f,
        ZombieModel.Dog => 1.6f,
        ZombieModel.Rocky => 3.75f,
        ZombieModel.Butcher => 2.5f,
        _ => 0,
    };

    /// <summary>
    /// The obstacle starts disabled, so a fresh explorer has only its agent at work.
    /// </summary>
    private static Node Explorer()
    {
        var explorer = new Node("Explorer");
        explorer.Add<NavigationAgent>();
        explorer.Add<NavigationObstacle>(obstacle => obstacle.Enabled = false);
        return explorer;
    }

    /// <summary>
    /// The gear holder is made from the finished component, so Animate has to come first. The three
    /// kinds built here differ only in their component type; the box is the same for all, from 0.03
    /// to 2.13 in height.
    /// </summary>
    private static T Walker<T>(ZombieRig rig)
        where T : ZombieWalk, new()
    {
        var walker = rig.Animate<T>(centre: new(0, 1.08f, -0.13f), size: new(1.78f, 2.1f, 2.62f));
        walker.zombieEquipment = rig.AddGearHolder(walker);
        return walker;
    }

    /// <summary>
    /// Does not go through Walker, so it gets no gear holder. Its clip substitutes go on the body's
    /// player and not on the component.
    /// </summary>
    private static ZombieVenom Venom(ZombieRig rig)
    {
        var venom = rig.Animate<ZombieVenom>(centre: new(0, 1.13f, -0.1f), size: new(1.98f, 2.26f, 2.72f));
        venom.mouth = rig.Body.Mouth;
        rig.Body.Player.Substitutes = VenomClips.Substitutes();
        venom.effectVenom = ThrownTemplates.VenomBall;
        return venom;
    }

    /// <summary>
    /// The burst is handed over as a resource path, which EffectTemplates registers, and not as a
    /// node.
    /// </summary>
    private static ZombieScientist Scientist(ZombieRig rig)
    {
        var scientist = rig.AnimateUpright<ZombieScientist>(width: 0.8f, height: 1.2f, depth: 1.1f);
        scientist.leftHand = rig.Body.LeftHand;
        scientist.poisonPos = new Vector3(-0.1f, 0, 0);
        scientist.boomExplore = EffectPaths.PoisonBurst;
        return scientist;
    }

    private static ZombieBoomer Boomer(ZombieRig rig)
    {
        var boomer = rig.AnimateUpright<ZombieBoomer>(width: 1.15f, height: 1.1f, depth: 0.9f);
        Arm(boomer, rig, EffectPaths.BoomerBurst, alphaDistance: 0.8f);
        return boomer;
    }

    private static ZombieToad Toad(ZombieRig rig)
    {
        var toad = rig.Animate<ZombieToad>(centre: new(0, 0.65f, 0), size: new(1.5f, 1.5f, 1.8f));
        Arm(toad, rig, EffectPaths.PoisonBurst, alphaDistance: 0.7f);
        // Height of a hop over one cycle: flat until 0.15, at its peak of 1 at 0.5, and down again
        // by 0.85. It starts and ends at 0, so the loop has no jump at its seam.
        toad.curve = Curve.Smooth((0, 0), (0.15f, 0), (0.3f, 0.68f), (0.5f, 1), (0.7f, 0.68f), (0.85f, 0), (1, 0))
            .Looped();

        // Its whole root leaves the ground, so it keeps its shadow down by itself.
        toad.myShadow = rig.Root.Require("Shadow");
        // The lookup above needs the old name, so the renaming has to follow it. From here on a
        // search for "Shadow" no longer finds this node.
        toad.myShadow.Name = "Hop Shadow";
        return toad;
    }

    /// <summary>
    /// Gives Boomer and Toad the same blast range; only the burst and alphaDistance differ. The
    /// fuse hangs from a spine bone so that it follows the animated body, and it stays quiet until
    /// the zombie plays it.
    /// </summary>
    private static void Arm(ZombieExplodingBase bomb, ZombieRig rig, string burst, float alphaDistance)
    {
        bomb.alphaDistance = alphaDistance;
        bomb.rangeExplore = BlastReach;
        bomb.boomExplore = burst;
        bomb.EffBeginDead = Attachments.Fuse(rig.Body.Bone(Biped.Spine1));
    }
}
