/*
 * Registers the builders for hats, shields and loose body parts under the paths by which they are
 * looked up. Hat and Shield let Gear build the model, then add the game's components, a box and
 * the receivers for hits. RegisterLoosePart does the same for a head, hand or foot cut from a
 * walker's own body. The layer is set last in each builder, so that it reaches all the nodes made
 * before.
 */
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Creatures;

/// <summary>The walkers' hats and shields, and the parts that can be knocked off them.</summary>
internal static class GearTemplates
{
    private const int ShieldSlats = 4;
    private const float ThinnestBox = 0.08f;

    /// <summary>
    /// The ids pass straight through to Gear, which tells the models apart by number, so the
    /// constants have to agree with the ids it expects.
    /// </summary>
    public static void Register()
    {
        foreach (ushort id in (ushort[])[ZombieEquipment.LightHat, ZombieEquipment.HeavyHat])
        {
            Resources.RegisterTemplate(RUtil.GetEquipmentSourcePath(id), () => Hat(id));
        }

        foreach (ushort id in (ushort[])[ZombieEquipment.LightShield, ZombieEquipment.HeavyShield])
        {
            Resources.RegisterTemplate(RUtil.GetEquipmentSourcePath(id), () => Shield(id));
        }

        foreach (var kind in (ZombieModel[])[ZombieModel.Homeless, ZombieModel.Machinist, ZombieModel.Policeman])
        {
            RegisterLoosePart(kind, Zombie5Part.Head, BodyPart.Head, Biped.Head);
            RegisterLoosePart(kind, Zombie5Part.HandL, BodyPart.LeftHand, Biped.Hand(Side.Left));
            RegisterLoosePart(kind, Zombie5Part.HandR, BodyPart.RightHand, Biped.Hand(Side.Right));
            RegisterLoosePart(kind, Zombie5Part.LegL, BodyPart.LeftFoot, Biped.Foot(Side.Left));
            RegisterLoosePart(kind, Zombie5Part.LegR, BodyPart.RightFoot, Biped.Foot(Side.Right));
        }
    }

    private static Node Hat(ushort id)
    {
        var root = new Node("Hat");
        GearBody hat = Gear.BuildHat(root, id);
        root.Add<Equipment>().rigidCollider = AddBox(hat);
        hat.Node.Add<ZombiePartDetectOnHit>().part = ZombiePart.Hat;
        root.SetLayerRecursively((int)RLayer.Equipment);
        return root;
    }

    private static Node Shield(ushort id)
    {
        var root = new Node("Shield");
        GearBody shield = Gear.BuildShield(root, id);
        root.Add<ShieldEquipment>().rigidCollider = AddBox(shield);
        shield.Node.Add<ZombiePartDetectOnHit>().part = ZombiePart.Shield;

        var volume = shield.Node.Add<FastCollider>();
        Bounds face = shield.Bounds;
        // A face 0.6 wide gives slats of 0.15 and a radius of 0.09. Neighbours overlap by 0.03, so
        // no shot slips between them.
        float radius = face.Size.X / ShieldSlats * 0.6f;
        for (int slat = 0; slat < ShieldSlats; slat++)
        {
            float x = float.Lerp(face.Min.X, face.Max.X, (slat + 0.5f) / ShieldSlats);
            // The ends are drawn in by the radius, so that the round caps stop at the top and
            // bottom of the bounds: y runs from -0.38 to 0.38 and the caps reach 0.47.
            volume.AddCapsule(new(x, face.Min.Y + radius, face.Max.Z), new(x, face.Max.Y - radius, face.Max.Z), radius);
        }

        root.SetLayerRecursively((int)RLayer.Equipment);
        return root;
    }

    /// <summary>
    /// The box starts disabled and is handed to the equipment component as its rigidCollider. A
    /// side thinner than 0.08 is widened to that, one axis at a time.
    /// </summary>
    private static BoxCollider AddBox(GearBody gear) => gear.Node.Add<BoxCollider>(box =>
    {
        box.Enabled = false;
        box.Centre = gear.Bounds.Centre;
        box.Size = Vector3.Max(gear.Bounds.Size, new Vector3(ThinnestBox));
    });

    /// <summary>
    /// The part says which flesh to cut out, and the bone says where the ball for collisions goes.
    /// The two must describe the same limb.
    /// </summary>
    private static void RegisterLoosePart(ZombieModel kind, Zombie5Part name, BodyPart part, string bone) =>
        Resources.RegisterCostlyTemplate(ZombiePartModelData.PathOf(kind, name), () =>
        {
            var root = new Node($"Loose {name}");
            Creature creature = ZombieTemplates.BodyOf(kind);
            CreatureBody body = creature.BuildLoosePart(root, part);
            root.Add<LooseLook>(look => (look.Creature, look.IsHead) = (creature, part == BodyPart.Head));
            root.Add<DropPart>(loose => (loose.root, loose.meshRender) = (body.Bone(Biped.Root), body.Renderer));
            // Bones run along their own -x, so this moves the ball from the joint into the flesh.
            body.Bone(bone).Add<SphereCollider>(ball => (ball.Radius, ball.Centre) = (0.1f, Vector3.Left * 0.07f));
            root.SetLayerRecursively((int)RLayer.ZombiePart);
            return root;
        });
}
