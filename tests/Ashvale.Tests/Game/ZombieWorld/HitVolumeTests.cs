/*
 * Checks shots and spheres against a single capsule of radius 0.125 standing three units ahead,
 * covering its radii, the reported hit point and when its placement is refreshed.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class HitVolumeTests : WorldTest
{
    private readonly FastCollider post;

    public HitVolumeTests()
    {
        post = new Node("Post") { Position = new Vector3(0f, 0f, 3f) }.Add<FastCollider>();
        post.AddCapsule(Vector3.Down, Vector3.Up, 0.125f);
    }

    /// <summary>
    /// Shot width and scaled radius add up, and touching is a miss: 0.6 lies within 0.5 + 0.125. A
    /// wall ignores the width of a shot but not that of a sphere, hence the isWall in the overlap
    /// check.
    /// </summary>
    [Theory]
    [InlineData(0.12f, 0f, 1f, false, true)]
    [InlineData(0.125f, 0f, 1f, false, false)]
    [InlineData(0.2f, 0f, 2f, false, true)]
    [InlineData(0.6f, 0.5f, 1f, false, true)]
    [InlineData(0.6f, 0.5f, 1f, true, false)]
    public void AShotHitsStrictlyWithinTheRadii(float aside, float width, float scale, bool isWall, bool hits)
    {
        post.Node.LocalScale = new Vector3(scale);
        post.isWall = isWall;
        Assert.Equal(hits, Shoot(aside, width, out _));
        Assert.Equal(hits || isWall, post.IsSphereOverlapped(new Vector3(aside, 0f, 3f), width));
    }

    [Fact]
    public void TheHitPointLiesBeforeTheCapsuleEvenForAShotFromItsAxis()
    {
        Assert.True(Shoot(0f, 0f, out Vector3 point));
        // The point lies 0.25 before the axis, twice the radius, and so clear of the surface at
        // 2.875.
        AssertNear(new Vector3(0f, 0f, 2.75f), point);

        Vector3 inside = post.Node.Position;
        // A shot of no length from the axis has no direction to step back along, so its own start
        // is returned.
        Assert.True(post.IsCylindricalIntersect(inside, inside, 0f, out point, out _));
        AssertNear(inside, point);

        post.isActive = false;
        Assert.False(Shoot(0f, 0f, out point));
        Assert.Equal(Vector3.Zero, point);
    }

    [Fact]
    public void ACapsuleIsPlacedOncePerFrameAndACopyFollowsItsOwnBone()
    {
        FastCollider copy = post.Node.Instantiate().Require<FastCollider>();
        Assert.True(Shoot(0f, 0f, out _));
        post.Node.Position += Vector3.Right;
        // The first shot placed the capsule for this frame, so it is still hit at its old position
        // until the next step.
        Assert.True(Shoot(0f, 0f, out _));
        Step();
        Assert.False(Shoot(0f, 0f, out _));
        Assert.True(copy.IsLineSegmentIntersect(Vector3.Zero, Vector3.Forward * 10f, out _));
    }

    private bool Shoot(float aside, float width, out Vector3 point) =>
        post.IsCylindricalIntersect(new Vector3(aside, 0f, 0f), new Vector3(aside, 0f, 8f), width, out point, out _);
}
