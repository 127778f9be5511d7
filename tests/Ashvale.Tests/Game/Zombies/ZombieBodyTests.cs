/*
 * Checks what a zombie's body shows: dissolving, glow, turning eyes, dropped heads and swapped
 * meshes. The tests read the renderers and nodes after stepping time, and Dissolved is their
 * common gauge of how far a body has faded. Timing matters throughout, so waits are set just
 * before or after the moment at which a value should change.
 */
using RProject;

namespace Ashvale.Tests;

public class ZombieBodyTests : ArenaTest
{
    [Fact]
    public void APauseDissolvesNearZombiesFirstAndTheyComeBackAtOnce()
    {
        ZombieBase near = Spawn(ZombieModel.Homeless, at: new Vector3(0, 0, 3));
        ZombieBase far = Spawn(ZombieModel.Homeless, at: new Vector3(0, 0, 34));

        (RSystem.zombieFade, Time.Scale) = (1, 0);
        // The time scale is zero, so the fade has to run on time that a pause does not stop. By
        // 0.75 seconds the near zombie is gone and the far one untouched, and by 1.5 the far one
        // is gone too.
        StepSeconds(0.75f);
        Assert.Equal(1, Dissolved(near), 0.01f);
        Assert.Equal(0, Dissolved(far));
        StepSeconds(0.75f);
        Assert.Equal(1, Dissolved(far), 0.01f);

        (RSystem.zombieFade, Time.Scale) = (0, 1);
        // Coming back is not staggered by distance, so both must be whole after the same short
        // wait.
        StepSeconds(0.15f);
        Assert.Equal((0, 0), (Dissolved(near), Dissolved(far)));
    }

    [Fact]
    public void ABodyLiesThroughItsDeathClipAndThenDissolvesForASecond()
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless);
        Shoot(walker, ZombiePart.BodyUpper, Lethal);
        StepUntil(() => walker.isDestroying, 1);

        // This stops a tenth of a second before the clip ends, with the body still whole. One more
        // second is then 0.9 into the dissolve, and the last 0.2 passes its end.
        StepSeconds(walker.animManager!.curStateTime - 0.1f);
        Assert.Equal(0, Dissolved(walker), 0.001f);
        StepSeconds(1);
        Assert.InRange(Dissolved(walker), 0.7f, 1);
        StepSeconds(0.2f);
        Assert.True(walker.isDespawned);
    }

    [Fact]
    public void TheDissolveComponentFadesABodyAndReturnsItToThePool()
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless);
        // The root is assigned while the component is being added, since Dissolve needs to know
        // which zombie to return.
        walker.Node.Add<ZombieDissolve>(fade => fade.zombieRoot = walker).Dissolve();

        StepSeconds(1.5f);
        Assert.Equal(0.6f, walker.skinnedMesh[0].Require<Renderer>().Material.GetFloat("_Amount"), 0.02f);
        StepSeconds(0.3f);
        Assert.True(walker.isDespawned);
    }

    [Fact]
    public void AWalkersGlowIsPaintedAgainOverADissolveAndOnANewVariantAndGoesOutAtItsDeath()
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless, at: new Vector3(0, 0, 4), adjust: entry => entry.hp = 0);
        walker.curLArmHP = 1;
        Step();
        Assert.Equal([1f], Glows(walker));

        // Writing the dissolve value touches the same renderer overrides, so the next step must
        // show the glow at full strength again.
        walker.setBlockValue(0.5f);
        Step();
        Assert.Equal([1f], Glows(walker));

        // The old list is kept to prove that losing the arm really replaced the meshes, otherwise
        // the glow check would say nothing about a new variant.
        List<Node> whole = walker.skinnedMesh;
        Receiver(walker, ZombiePart.LeftArmUpper).BeHit(default, Vector3.Forward);
        Step();
        Assert.NotSame(whole, walker.skinnedMesh);
        Assert.Equal([1f], Glows(walker));

        ZombieBase dying = Spawn(ZombieModel.Homeless, at: new Vector3(2, 0, 4));
        Step();
        Shoot(dying, ZombiePart.BodyUpper, Lethal);
        StepSeconds(0.2f);
        // The sample falls in mid-fade: the glow has dropped from 1 but is not yet out.
        Assert.InRange(Assert.Single(Glows(dying)), 0.01f, 0.9f);

        // Meshes that agree collapse to one value, and a mesh without a glow override adds -1, so
        // a missed mesh breaks the comparison.
        static float[] Glows(ZombieBase zombie) => [.. zombie.skinnedMesh
            .Select(mesh => mesh.Require<Renderer>().Overrides.GetFloat(MaterialNames.Glow, -1)).Distinct()];
    }

    /// <summary>
    /// At 25 metres the eyes turn in only 2 of 6 updates. Narrowing the view from 60 to 10 degrees
    /// magnifies them, and they turn in all 6 again.
    /// </summary>
    [Theory]
    [InlineData(3, 60, 6)]
    [InlineData(25, 60, 2)]
    [InlineData(25, 10, 6)]
    public void EyesTurnToTheCameraInEveryStepUnlessTheyAreFewPixelsAcross(float distance, float view, int turns)
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless, at: new Vector3(0, 0, distance));
        Step();
        Camera camera = Camera.Main!;
        camera.FieldOfView = view;
        Node eye = walker.eyes[0];
        int turned = 0;
        for (int step = 0; step < 6; step++)
        {
            Quaternion before = eye.LocalRotation;
            // The camera moves before each update, so an update that does its work must change the
            // rotation, and an unchanged one was skipped.
            camera.Node.Position += Vector3.Right * 0.5f;
            walker.updateEyes();
            turned += eye.LocalRotation == before ? 0 : 1;
        }

        Assert.Equal(turns, turned);
    }

    [Fact]
    public void ALooseHeadStartsOnTheNeckAndFallsToTheFloor()
    {
        ZombieBase walker = Spawn(ZombieModel.Machinist);
        StepSeconds(1);

        walker.DropPart(ZombiePart.Head, Vector3.Forward);
        Node head = World.FindComponent<DropPart>()!.Node.Require(ZombieBone.GetNameByBonePartName(BonePartName.Head));

        // The position is compared before any step, because the head begins to fall with the first
        // one.
        AssertNear(walker.headCollider.Node.Position, head.Position);
        StepSeconds(3);
        Assert.InRange(head.Position.Y, -0.1f, 0.4f);
    }

    [Fact]
    public void PooledCopiesOfAVariantBindToTheZombieAndAreHandedBack()
    {
        ZombieBase walker = Spawn(ZombieModel.Homeless);

        ZombieModelData.instance.LoadModel(ZombieModel.Homeless, ModelStatus.LeftHand, walker);
        // The second load must hand the first copy back. One renderer under the zombie and one
        // spawned mesh in the pool show that neither leaks.
        ZombieModelData.instance.LoadModel(ZombieModel.Homeless, ModelStatus.Head, walker);

        SkinnedMeshRenderer shown = Assert.Single(walker.Node.GetAllInChildren<SkinnedMeshRenderer>());
        Assert.Same(shown.Node, Assert.Single(Game.meshPool.Spawned));
        // The copy must be skinned to this zombie's own skeleton, or the mesh would not follow its
        // movement.
        Assert.Contains(walker.headCollider.Node, shown.Bones);
    }

    private static float Dissolved(ZombieBase zombie) =>
        zombie.skinnedMesh[0].Require<Renderer>().Overrides.GetFloat("_Cutoff");
}
