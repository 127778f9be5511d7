/*
 * Gives a zombie's skeleton physics bodies and takes them off again. The constructor finds and
 * prepares the bones once; CreateRagdoll then adds colliders, bodies and joints, and scales the
 * masses to totalMass. Each step leaves its results in the BoneInfo entries of bones, where later
 * steps and Cleanup pick them up. ApplyRagdollEffect, BalanceGraviy and TipOver push the bodies,
 * so they have an effect only once these are built.
 */
namespace RProject;

/// <summary>Turns a zombie's skeleton into jointed rigid bodies, and back.</summary>
public sealed partial class ZombieRagdoll
{
    private const float UsualMass = 20f;
    private const float VenomMass = 30f;
    private const float TippingForcePerMass = 25f;

    public readonly ZombieBase owner;
    public readonly RagdollBoneType boneType;
    public readonly float totalMass;
    public readonly Vector3 right = Vector3.Right;
    public readonly Vector3 up = Vector3.Up;
    public readonly Vector3 forward = Vector3.Forward;
    public readonly List<BoneInfo> bones = [];
    public Vector3 worldRight = Vector3.Right;
    public Vector3 worldUp = Vector3.Up;
    public Vector3 worldForward = Vector3.Forward;
    public BoneInfo? rootBone;

    public ZombieRagdoll(ZombieBase mOwner, RagdollBoneType btype)
    {
        owner = mOwner;
        totalMass = mOwner is ZombieVenom ? VenomMass : UsualMass;
        boneType = btype;
        FindBones(owner.Node);
        PrepareBones();
    }

    public void CreateRagdoll()
    {
        // A second call starts from bare bones, so components do not pile up.
        Cleanup();
        if (rootBone is null)
        {
            return;
        }

        BuildCapsules();
        PadLimbEnds();
        AddBreastColliders(rootBone.anchor);
        AddHeadCollider(rootBone.anchor);
        // The bodies of all bones come before any joint, because a joint links to its parent's
        // body. The masses come last, because they are summed over those bodies.
        BuildBodies();
        BuildJoints();
        CalculateMass(rootBone);
    }

    /// <summary>Takes away all that the ragdoll added, and puts the bones back as it found them.</summary>
    public void Cleanup()
    {
        foreach (BoneInfo bone in bones.Where(bone => bone.anchor.Exists()))
        {
            // The joint goes before the body that it holds.
            bone.anchor.Get<SwingTwistJoint>()?.DestroyNow();
            bone.anchor.Get<RigidBody>()?.DestroyNow();
            RemoveCollider(bone.colliders);
            // The pose is null if no body was built since the last cleanup; the bone then stays
            // where it is.
            bone.poseBefore?.ApplyTo(bone.anchor);
            (bone.joint, bone.joints, bone.bodies, bone.colliders, bone.poseBefore) = (null, null, null, null, null);
        }

        // These colliders are looked up on their nodes, not through a BoneInfo.
        RemoveCollider(head?.Get<Collider>());
        RemoveCollider(middleSpine?.Get<BoxCollider>());
        root?.Get<BoxCollider>()?.DestroyNow();
    }

    public void ApplyRagdollEffect(RagdollEffect? rdEffect)
    {
        if (rdEffect is null || root?.Get<RigidBody>() is not { } body)
        {
            return;
        }

        // Mix passes both this test and the next, so it gets the push and the blast.
        if (rdEffect.type is RagdollEffectType.Force or RagdollEffectType.Mix)
        {
            body.AddForceAt(rdEffect.force, rdEffect.forcePoint);
        }

        if (rdEffect.type is RagdollEffectType.Explosion or RagdollEffectType.Mix)
        {
            body.AddExplosionForce(rdEffect.explosionForce, rdEffect.explosionPoint, rdEffect.explosionRadius);
        }

        // With a zero force the push above moved nothing, so the body is tipped over instead,
        // provided the owner may change state.
        if (rdEffect.type == RagdollEffectType.Force && rdEffect.force == default && owner.IsSafeToChangeState())
        {
            TipOver();
        }
    }

    /// <summary>For the next physics step, gravity acts at this fraction of its strength.</summary>
    public void BalanceGraviy(float gr)
    {
        // Down times the negative gravity points up. With gravity at -10 and gr at 0.25 the lift
        // is 7.5 upwards, which leaves a net pull of 2.5; gr at 1 gives no lift, and 0 cancels
        // gravity.
        Vector3 lift = Vector3.Down * Physics.Gravity.Y * (1f - gr);
        foreach (BoneInfo bone in bones)
        {
            if (bone.bodies.Exists())
            {
                bone.bodies.AddAcceleration(lift);
            }
        }
    }

    public void EnableRagdoll() => ForAll<Collider>(collider => collider.Enabled = true);

    public void DisableRagdoll()
    {
        // Bodies turn kinematic first, so that they do not fall once their colliders are off.
        ForAll<RigidBody>(body => body.IsKinematic = true);
        ForAll<Collider>(collider => collider.Enabled = false);
    }

    private static void RemoveCollider(Collider? collider)
    {
        if (collider.Exists())
        {
            // The node outlives its collider, so it is put back on the zombie layer here.
            collider.Node.Layer = (int)RLayer.Zombie;
            collider.DestroyNow();
        }
    }

    /// <summary>
    /// Works from the leaves upwards and stores each subtotal in summedMass on the way. Every bone
    /// below the given one must already have a body.
    /// </summary>
    private static float SumMass(BoneInfo bone) => bone.summedMass = bone.bodies!.Mass + bone.children.Sum(SumMass);

    /// <summary>
    /// Without a root the list is empty, and nothing happens.
    /// </summary>
    private void ForAll<T>(Action<T> action)
        where T : Component => Array.ForEach(root?.GetAllInChildren<T>() ?? [], action);

    /// <summary>A body that is not pushed at all folds straight down, and may stay on its hands and knees.</summary>
    private void TipOver()
    {
        // The push goes backwards and to a random side. Its factor grows with the mass: 20 * 25 =
        // 500 for the usual zombie, 30 * 25 = 750 for the heavy one.
        float side = Dice.Value < 0.5f ? -1f : 1f;
        middleSpine?.Get<RigidBody>()?.AddForce((worldRight * side - worldForward) * totalMass * TippingForcePerMass);
    }

    private void BuildBodies()
    {
        foreach (BoneInfo bone in bones)
        {
            // Taken before physics can move the bone, so that Cleanup can restore it.
            bone.poseBefore = LocalPose.Of(bone.anchor);
            // The density serves as a provisional mass; CalculateMass scales it afterwards.
            bone.bodies = bone.anchor.Add<RigidBody>(body => body.Mass = bone.density);
        }
    }

    private void BuildJoints()
    {
        // The root bone has no parent to hang from, so it gets no joint.
        foreach (BoneInfo bone in bones.Where(bone => bone.parent is not null))
        {
            bone.joint = bone.joints = bone.anchor.Add<SwingTwistJoint>(joint =>
            {
                joint.ConnectedBody = bone.parent!.bodies;
                // The joint wants its axes in the anchor's own frame, so both directions are
                // converted first.
                joint.Axis = DirectionAxis(bone.anchor.DirectionToLocal(bone.axis));
                joint.SwingAxis = DirectionAxis(bone.anchor.DirectionToLocal(bone.normalAxis));
                joint.LowTwist = bone.minLimit;
                joint.HighTwist = bone.maxLimit;
                joint.Swing1 = bone.swingLimit;
                joint.Swing2 = 0f;
            });
        }
    }

    private void CalculateMass(BoneInfo top)
    {
        // Keeps the proportions between bones while fixing their sum. If the densities add up to 8
        // and totalMass is 20, the scale is 2.5, and a bone of 2 ends up at 5.
        float scale = totalMass / SumMass(top);
        bones.ForEach(bone => bone.bodies!.Mass *= scale);
        // Run again because the subtotals stored by the first pass are from before the scaling.
        SumMass(top);
    }

    /// <summary>One body of the ragdoll, and the limits of the joint to its parent.</summary>
    public sealed class BoneInfo(string name, Node anchor)
    {
        public readonly string name = name;
        public readonly Node anchor = anchor;
        public readonly List<BoneInfo> children = [];
        public SwingTwistJoint? joint;
        public BoneInfo? parent;
        public SwingTwistJoint? joints;
        public RigidBody? bodies;
        public Collider? colliders;
        public float minLimit;
        public float maxLimit;
        public float swingLimit;
        public Vector3 axis;
        public Vector3 normalAxis;
        public float radiusScale;
        public Type? colliderType;
        public float density;
        /// <summary>
        /// Mass of this bone together with all bones below it.
        /// </summary>
        public float summedMass;
        public LocalPose? poseBefore;
    }
}
