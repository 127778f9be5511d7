/*
 * Tests scene nodes: Euler angles and facing, world placement through scaled and turned parents,
 * cloning with references redirected, change tracking, poses relative to an ancestor, and curves.
 * Where a result could hide an error, it is checked by a second route, such as rebuilding a matrix
 * from local values or mapping a pose back to the world. Wired is the component the cloning test
 * copies.
 */
namespace Ashvale.Tests;

public sealed class NodeTests : WorldTest
{
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(330, 180, 45, 0, 0.5, -0.866)]
    public void EulerAnglesTurnForwardAndReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // Yaw goes in a full turn lower and must read back within 0 to 360. In the third case a
        // pitch of 330, which is 30 up, gives y = 0.5, and the half turn of yaw makes z negative.
        var node = new Node("node") { Euler = new Vector3(pitch, yaw - 360, roll) };
        AssertNear(new Vector3(x, y, z), node.Forward);
        AssertNear(new Vector3(pitch, yaw, roll), node.Euler, 0.05f);
    }

    [Fact]
    public void AChildFollowsAnUnevenlyScaledParentAndKeepsItsPlaceWhenMovedOut()
    {
        var parent = new Node("parent") { LocalScale = new Vector3(2, 1, 3), LocalEuler = new Vector3(0, 90, 0) };
        var child = new Node("child", parent) { LocalPosition = Vector3.One };
        // (1, 1, 1) scaled is (2, 1, 3); the quarter turn carries z to x and x to -z, giving (3,
        // 1, -2).
        AssertNear(new Vector3(3, 1, -2), child.Position);
        parent.Position = Vector3.Up;
        AssertNear(Vector3.One, parent.PointToLocal(new Vector3(3, 2, -2)));

        // Leaving the parent keeps the world placement, so the parent's scale moves into the
        // child's own.
        child.SetParent(null);
        AssertNear(new Vector3(3, 2, -2), child.Position);
        AssertNear(new Vector3(2, 1, 3), child.LocalScale);
    }

    [Fact]
    public void ACopyPointsIntoItselfSharesTheRestAndStartsFresh()
    {
        var outside = new Node("outside");
        var original = new Node("original");
        Wired wired = original.Add<Wired>();
        wired.Parts = [new Node("part", original), outside];
        wired.Mesh = new Mesh();
        // The delegate points at the original; the copy's must call the copy. Two clicks give 2
        // there and leave 1 here, and a copied counter would have shown 3.
        wired.Clicked = wired.Count;
        wired.Count();

        Wired copy = original.Instantiate().Require<Wired>();
        copy.Clicked!();
        copy.Clicked();

        Assert.Equal([copy.Node.Require("part"), outside], copy.Parts);
        Assert.Same(wired.Mesh, copy.Mesh);
        Assert.Equal((1, 2), (wired.Counted, copy.Counted));
    }

    [Fact]
    public void EveryChangeAboveANodeReachesItsPlacementAndOthersLeaveItAlone()
    {
        var root = new Node("root");
        var middle = new Node("middle", root) { LocalPosition = Vector3.Right };
        var leaf = new Node("leaf", middle) { LocalPosition = Vector3.Forward };
        var other = new Node("other") { LocalPosition = Vector3.Up };
        var outsider = new Node("outsider");
        Action[] changes =
        [
            () => root.LocalPosition = new Vector3(1, 2, 3),
            () => middle.LocalEuler = new Vector3(0, 90, 0),
            () => root.LocalScale = new Vector3(2, 1, 1),
            () => leaf.SetParent(other, keepWorld: false),
            () => other.Rotation = Quaternion.FromEuler(30, 0, 0),
            () => leaf.SetParent(middle, keepWorld: false),
            () => middle.SetLocal(Vector3.Down, Quaternion.Identity, Vector3.One * 3),
        ];
        foreach (Action change in changes)
        {
            // Reads the placements first, so that one remembered from before the change would show
            // up as wrong.
            _ = (leaf.Position, middle.Position, other.Position);
            int version = leaf.PlacementVersion;
            change();
            Assert.Equal(Plain(leaf), leaf.LocalToWorld);
            Assert.Equal(Plain(middle), middle.LocalToWorld);
            Assert.NotEqual(version, leaf.PlacementVersion);

            version = leaf.PlacementVersion;
            outsider.LocalPosition += Vector3.One;
            Assert.Equal(version, leaf.PlacementVersion);
        }

        // Works the world matrix out afresh up the parents. The translation is set after scale and
        // turn, so they don't affect it, and the local matrix stands on the left because row
        // vectors are used.
        static Matrix4x4 Plain(Node node)
        {
            Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            Matrix4x4 local = Matrix4x4.CreateScale(node.LocalScale) * turn;
            local.Translation = node.LocalPosition;
            return node.Parent is null ? local : local * Plain(node.Parent);
        }
    }

    [Fact]
    public void APoseUnderAnAncestorIsWhereTheWorldPlacesIt()
    {
        var body = new Node("body")
        {
            LocalPosition = new Vector3(4, 1, -2),
            LocalEuler = new Vector3(0, 70, 0),
            LocalScale = new Vector3(1.2f, 1, 0.8f),
        };
        var spine = new Node("spine", body) { LocalPosition = Vector3.Up, LocalEuler = new Vector3(20, 0, 10) };
        var head = new Node("head", spine)
        {
            LocalPosition = new Vector3(0, 0.6f, 0.1f),
            LocalEuler = new Vector3(0, -35, 5),
            LocalScale = Vector3.One * 3,
        };

        // The scales of body and head don't spoil this: head's scale doesn't bear on its own
        // position or facing, and PointToWorld applies body's.
        Assert.True(head.TryPoseIn(body, out Vector3 place, out Quaternion turn));
        AssertNear(head.Position, body.PointToWorld(place), 1e-5f);
        AssertNear(head.Forward, (body.Rotation * turn).Rotate(Vector3.Forward), 1e-5f);
    }

    [Theory]
    [InlineData("under a stranger", false)]
    [InlineData("through a scaled node", false)]
    [InlineData("through plain nodes", true)]
    public void APoseIsReadOnlyThroughUnscaledNodesUnderTheAncestor(string path, bool isRead)
    {
        var body = new Node("body");
        var middle = new Node("middle", body)
        {
            LocalScale = path == "through a scaled node" ? new Vector3(1, 2, 1) : Vector3.One,
        };
        var bone = new Node("bone", middle) { LocalPosition = Vector3.Up };
        Node ancestor = path == "under a stranger" ? new Node("stranger") : body;

        Assert.Equal(isRead, bone.TryPoseIn(ancestor, out _, out _));
    }

    [Fact]
    public void CurvesClampOrLoop()
    {
        // The line climbs 2 per unit of time: 0.5 gives 1, times outside 0 to 2 hold the end
        // values, and looped 2.5 becomes 0.5.
        Curve curve = Curve.Linear((0, 0), (2, 4));
        Assert.Equal(
            [0, 1, 4, 1], [curve.Evaluate(-1), curve.Evaluate(0.5f), curve.Evaluate(9), curve.Looped().Evaluate(2.5f)]);
    }

    private sealed class Wired : Component
    {
        public List<Node> Parts { get; set; } = [];

        public Mesh? Mesh { get; set; }

        public Action? Clicked { get; set; }

        public int Counted { get; private set; }

        public void Count() => Counted++;
    }
}
