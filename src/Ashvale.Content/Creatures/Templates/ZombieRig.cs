using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Creatures;

/// <summary>A creature's body on its way to becoming a template: it gets what every kind of zombie needs.</summary>
internal sealed class ZombieRig
{
    private readonly ZombieModel kind;
    private readonly Creature creature;

    public ZombieRig(ZombieModel kind, Creature creature)
    {
        this.kind = kind;
        this.creature = creature;
        Root = new Node(kind.ToString()) { Tag = "Zombie" };
        Body = creature.BuildUnder(Root, ZombieModelData.MeshName(kind, ModelLOD.Hi, ModelStatus.Full));
        Root.SetLayerRecursively((int)RLayer.Zombie);
        AddCutter(Body.Renderer);
    }

    public Node Root { get; }

    public CreatureBody Body { get; }

    public float Height => creature.Height;

    /// <summary>Adds the kind's component, its hit volumes, and the box that a shot must cross to be tested.</summary>
    public T Animate<T>(Vector3 centre, Vector3 size)
        where T : ZombieBase, new()
    {
        var zombie = Root.Add<T>();
        zombie.mainCollider = Root.Add<BoxCollider>(box =>
            (box.IsTrigger, box.Enabled, box.Centre, box.Size) = (true, false, centre, size));
        zombie.zombieSbApEffControl = Root.Add<ZombieSbApEffControl>();
        Root.Add<ZombieLooks>().Creature = creature;
        if (kind is ZombieModel.Dog or ZombieModel.Toad or ZombieModel.Desmodus
            or ZombieModel.Rocky or ZombieModel.Butcher or ZombieModel.Troll)
        {
            HitVolumes.AlongEveryBone(Root, creature, Body);
        }
        else
        {
            HitVolumes.ForBiped(Root, creature, Body);
        }

        zombie.headCollider = Body.Head.Require<FastCollider>();
        zombie.headCollider.radiusHead = creature.HeadRadius;
        return zombie;
    }

    /// <summary>The same with a box that stands on the floor, measured in the creature's height.</summary>
    public T AnimateUpright<T>(float width, float height, float depth)
        where T : ZombieBase, new() =>
        Animate<T>(Vector3.Up * (height * Height / 2), new Vector3(width, height, depth) * Height);

    public ZombieEquipment AddGearHolder(ZombieBase wearer) => Root.Add<ZombieEquipment>(holder =>
        (holder.zombieRoot, holder.Head, holder.RightHand) = (wearer, Body.Head, Body.RightHand));

    private void AddCutter(SkinnedMeshRenderer full)
    {
        full.Node.Add<SkinnedMeshPart>().bonesName = [.. Body.BonePaths];
        full.Node.Add<MeshDynamicCutting>(cutter =>
            (cutter.s, cutter.MatCharator, cutter.OrigenalName) = (full, full.Material, full.Node.Name));
    }
}
