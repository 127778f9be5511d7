/*
 * Equips a scenery node with the triggers, tweeners and effects of a breakable obstacle. Fences
 * and doors go through Barrier, which adds a trigger and a shake, and then get their own way of
 * giving in. Windows and tubes go through Glass, which puts the trigger on a separate node beside
 * the pane and prepares the shards. Both rely on Sense for the tag and the layer. Positions and
 * rotations are read during the call, so a node must stand in its final place first.
 */
using Ashvale.Content.Effects;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>
/// Makes a dressed node into something that zombies break on their way. The node's origin is on the floor, and
/// they pass through it along its +Z.
/// </summary>
public static class Obstacles
{
    private const float ShakeSeconds = 0.3f;
    private const float ReachDepth = 0.5f;
    private const float PanelThickness = 0.04f;

    public static ObstacleFence Fence(Node node, float width, float height)
    {
        // The panel leans a little, so that it topples once it has a body.
        const float lean = 4;
        Panel(node, width, height).LocalEuler = new Vector3(lean, 0, 0);
        return Barrier<ObstacleFence>(node, width, height);
    }

    /// <summary>A door that is hinged at the node's origin and reaches along its +X.</summary>
    public static ObstacleDoor Door(Node hinge, float width, float height, float openYaw)
    {
        // The origin is at the hinge and not in the middle, so the trigger moves by half the
        // width: for a door 0.9 wide it spans 0 to 0.9 along X.
        ObstacleDoor door = Barrier<ObstacleDoor>(hinge, width, height, centreX: width / 2);
        // OpenRot is a full local rotation and not a change: a hinge at yaw 90 with an openYaw of
        // -100 opens to -10.
        door.OpenRot = hinge.LocalEuler + new Vector3(0, openYaw, 0);
        door.TimeOpen = 0.35f;
        return door;
    }

    public static ObstacleDoor FallingDoor(Node node, float width, float height)
    {
        ObstacleDoor door = Barrier<ObstacleDoor>(node, width, height);
        Panel(node, width, height);
        // A kinematic body ignores gravity, so the door stands until that flag is cleared.
        node.Add<RigidBody>(body => (body.IsKinematic, body.Mass) = (true, 20));
        door.downEffect = ObstacleDoor.DownEffect.Down;
        // A quarter turn about X lays the door flat towards its +Z, the way the zombies are going.
        door.OpenRot = node.LocalEuler + new Vector3(90, 0, 0);
        door.ForcePoint = new Node("Force point", node) { LocalPosition = Vector3.Up * height * 0.9f };
        return door;
    }

    public static ObstacleScrollDoor RollerDoor(Node node, float width, float height)
    {
        ObstacleScrollDoor door = Barrier<ObstacleScrollDoor>(node, width, height);
        // The tweener starts disabled, so the door stays down until it is enabled. It rises by
        // nine tenths of its height: a door of 2.5 m goes up 2.25 m and leaves 0.25 m in the
        // opening.
        door.scrollup = node.Add<PositionTweener>(roll =>
        {
            (roll.From, roll.To) = (node.LocalPosition, node.LocalPosition + Vector3.Up * height * 0.9f);
            (roll.Duration, roll.IgnoresTimeScale, roll.Enabled) = (0.8f, false, false);
        });
        return door;
    }

    /// <summary>A pane whose lower edge lies at the node's origin.</summary>
    public static ObjWindow Window(Node pane, float width, float height) =>
        Glass<ObjWindow>(pane, new Vector3(width, height, PanelThickness));

    public static ObjTube Tube(Node intact, Node broken, float radius, float height)
    {
        // The trigger is a box around the round tube, as wide and as deep as its diameter.
        ObjTube tube = Glass<ObjTube>(intact, new Vector3(2 * radius, height, 2 * radius));
        // The broken tube stays hidden while the intact one stands, or both would show in the same
        // place.
        broken.SetActive(false);
        tube.ShowObj = broken;
        tube.PoisonWaterEffect = Cue(intact, "Spill", spill =>
        {
            spill.Drops(0.09f, Tints.Poison, 3).Burst(50).Within(radius);
            spill.Puffs(1.3f, Tints.Poison, 0.35f, 1.2f).Burst(7).Within(radius);
        });
        return tube;
    }

    private static Node Panel(Node node, float width, float height)
    {
        var panel = new Node("Panel", node) { Layer = (int)RLayer.StaticObject };
        // The extra centimetre lifts the lower edge off the floor, so that the panel does not
        // start in contact with it.
        panel.Add<BoxCollider>(box =>
            (box.Centre, box.Size) = (Vector3.Up * (height / 2 + 0.01f), new Vector3(width, height, PanelThickness)));
        return panel;
    }

    private static T Barrier<T>(Node node, float width, float height, float centreX = 0)
        where T : ShakingObstacle, new()
    {
        Sense(node, ObstacleBase.Tag, new Vector3(centreX, height / 2, 0), new Vector3(width, height, ReachDepth));
        // Both ends are the resting rotation, so the tweener moves nothing until one of them is
        // changed. One leg takes 0.3 / 4 = 0.075 seconds, so the shaking time holds two full
        // swings there and back and ends at rest.
        RotationTweener shake = node.Add<RotationTweener>(tweener =>
        {
            (tweener.From, tweener.To) = (node.LocalEuler, node.LocalEuler);
            (tweener.Duration, tweener.Style) = (ShakeSeconds / 4, TweenStyle.PingPong);
            (tweener.IgnoresTimeScale, tweener.Enabled) = (false, false);
        });
        return node.Add<T>(obstacle => (obstacle.shakeeffect, obstacle.TimeShake) = (shake, ShakeSeconds));
    }

    private static T Glass<T>(Node intact, Vector3 size)
        where T : BreakableGlass, new()
    {
        // The sensor is a sibling of the pane, so that switching the pane off does not take the
        // trigger and its component with it. It sits at half the height, because the pane's origin
        // is at its lower edge.
        var sensor =
            new Node("Glass sensor", intact.Parent) { Position = intact.PointToWorld(Vector3.Up * size.Y / 2) };
        sensor.Rotation = intact.Rotation;
        Sense(sensor, BreakableGlass.Tag, Vector3.Zero, size);
        Node shards = Cue(intact, "Shards", burst =>
        {
            EmitterShape pane = EmitterShape.Box(size, 55);
            burst.Debris(Sheet.Shard, 0.45f, Tints.Ice.Shaded(0.8f), 3.5f).Burst(10).From(pane);
            burst.Debris(Sheet.Shard, 0.14f, Tints.Ice, 5).Burst(40).From(pane);
        });
        return sensor.Add<T>(glass => (glass.Obj, glass.EffectRoot) = (intact, shards));
    }

    /// <summary>A holder, beside a node, of one effect that plays when it is switched on.</summary>
    private static Node Cue(Node beside, string name, Action<Node> look)
    {
        var holder = new Node(name, beside.Parent);
        var effect = new Node(name, holder);
        // The inner node is switched off before the emitters are added, so that they do not play
        // while being built. The holder stays on, and it is what callers receive.
        effect.SetActive(false);
        look(effect);
        return holder;
    }

    /// <summary>
    /// This replaces the node's own tag and layer, so one node can serve as one kind of obstacle.
    /// The collider is a trigger: it reports contact but holds nobody back.
    /// </summary>
    private static void Sense(Node node, string tag, Vector3 centre, Vector3 size)
    {
        node.Tag = tag;
        node.Layer = (int)RLayer.Fence;
        node.Add<BoxCollider>(box => (box.IsTrigger, box.Centre, box.Size) = (true, centre, size));
    }
}
