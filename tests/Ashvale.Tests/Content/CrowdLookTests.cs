/*
 * Checks which looks walkers wear in a running battle, and that the meshes drawn match them. The
 * first test plays a mission for a minute, sampling the living crowd and shooting walkers to make
 * room, and gathers counts that are judged only at the end. The other two hold a battle open, let
 * in chosen walkers and compare the positions they draw with the head submeshes of the sculpted
 * mesh. A step must pass after letting walkers in or dropping a part before the result is read.
 */
using Ashvale.Content.Creatures;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Tests;

public class CrowdLookTests : ZombieTest
{
    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void WalkersOfAFirstZoneBattleLookAlikeLessOftenThanChanceAndNoTwinsStandSideBySide(int mission)
    {
        const float Near = ZombieLooks.SideBySide;
        Play(mission);
        Battle.isCheatInvisble = true;
        (int pairs, int alike, int neighbours) = (0, 0, 0);
        List<string> twins = [];
        HashSet<string> met = [];
        for (int step = 0; step < 240; step++)
        {
            // 240 steps of a quarter second make 60 seconds of battle.
            StepSeconds(0.25f);
            ZombieLooks[] crowd =
            [
                .. Game.zombilePool.zombiesSpawned
                    .Where(zombie => zombie.GetLivingState() == ZombieLivingState.ZOMBIE_LIVING)
                    .Select(zombie => zombie.Node.Require<ZombieLooks>()),
            ];
            met.UnionWith(crowd.Select(looks => looks.Look));
            for (int i = 0; i < crowd.Length; i++)
            {
                // Starting at i + 1 counts a pair once per step, so five walkers give ten pairs. A
                // pair that lives on is counted again at the next step.
                for (int j = i + 1; j < crowd.Length; j++)
                {
                    pairs++;
                    alike += crowd[i].Look == crowd[j].Look ? 1 : 0;
                    if (IsNear(crowd[i], crowd[j], Near) && crowd[i].Node.Name == crowd[j].Node.Name)
                    {
                        neighbours++;
                        NoteTwins(crowd, crowd[i], crowd[j], Near, twins);
                    }
                }
            }

            // The oldest falls every three seconds, so that new ones keep coming.
            if (step % 12 == 11 && crowd.Length > 0)
            {
                Shoot(crowd[0].Node.Require<ZombieBase>(), ZombiePart.Head, Lethal);
            }
        }

        // The lower limits on neighbours, pairs and looks keep the test from passing on a battle
        // where hardly anyone met.
        Assert.True(neighbours >= 3, $"Only {neighbours} neighbours of a kind were met.");
        Assert.True(twins.Count == 0, $"Twins stood side by side: {string.Join("; ", twins.Distinct().Take(5))}.");
        Assert.True(pairs >= 20, $"Only {pairs} pairs were met.");
        // Less than a quarter may be alike: of 20 pairs, 4 pass (16 < 20) and 5 fail (20 is not
        // below 20).
        Assert.True(alike * 4 < pairs, $"{alike} of {pairs} pairs looked alike.");
        Assert.True(met.Count >= 4, $"Only {string.Join(", ", met)} were met.");
    }

    private static bool IsNear(ZombieLooks one, ZombieLooks other, float near) =>
        Vector3.Distance(one.Node.Position, other.Node.Position) < near;

    /// <summary>Notes two of a kind side by side in one look while nobody near wears another of theirs.</summary>
    private static void NoteTwins(
        ZombieLooks[] crowd, ZombieLooks one, ZombieLooks other, float near, List<string> twins)
    {
        int looks = one.Creature!.Looks.Length;
        // The pair itself is counted too, being at no distance from itself. With four looks, twins
        // are noted while three or fewer are worn nearby, and excused once all four are. A kind
        // with a single look is excused at once.
        int wornNear = crowd
            .Where(wearer => wearer.Node.Name == one.Node.Name)
            .Where(wearer => IsNear(wearer, one, near) || IsNear(wearer, other, near))
            .Select(wearer => wearer.Choice).Distinct().Count();
        if (one.Look == other.Look && wornNear < looks)
        {
            twins.Add($"{one.Look} at {one.Node.Position} and {other.Node.Position}");
        }
    }

    [Fact]
    public void EachWalkerWearsTheHeadOfItsLookAndNoOther()
    {
        EnterRange();
        HoldBattleOpen();
        Creature body = ZombieTemplates.BodyOf(ZombieModel.Homeless);
        // Exactly as many walkers as there are looks, so a single repeat leaves a look unworn and
        // fails the count below.
        ZombieBase[] crowd = [.. Enumerable.Range(0, body.Looks.Length).Select(_ => LetIn(ZombieModel.Homeless, 0))];
        Step();
        MeshData sculpture = body.Model.Mesh.Data;

        Assert.Equal(
            body.Looks.Length, crowd.Select(zombie => zombie.Node.Require<ZombieLooks>().Look).Distinct().Count());
        foreach (ZombieBase zombie in crowd)
        {
            int face = body.Looks[zombie.Node.Require<ZombieLooks>().Choice].Face;
            MeshData shown = zombie.skinnedMesh[0].Require<SkinnedMeshRenderer>().Mesh!.Data;
            // Compared by position, because the numbering of vertices in the shown mesh need not
            // match the sculpture's.
            HashSet<Vector3> drawn =
                [.. shown.Submeshes.SelectMany(indices => indices).Select(vertex => shown.Positions[vertex])];

            // A vertex that no triangle uses would make the mesh longer than its set of indices,
            // so unworn heads must be dropped from the vertices too.
            Assert.Equal(shown.Positions.Length, shown.Submeshes.SelectMany(indices => indices).Distinct().Count());
            for (int other = 0; other < body.Faces; other++)
            {
                int[] head = sculpture.Submeshes[Creature.FaceSubmesh(other)];
                Vector3[] corners = [.. head.Select(vertex => sculpture.Positions[vertex])];
                // The two checks together demand the whole of the right head and not one corner of
                // another. Half a head fails one of them, and so does an empty submesh.
                Assert.Equal(other == face, corners.All(drawn.Contains));
                Assert.Equal(other != face, !corners.Any(drawn.Contains));
            }
        }
    }

    [Fact]
    public void AHeadShotOffKeepsTheFaceAndTheSkinOfItsLook()
    {
        EnterRange();
        HoldBattleOpen();
        Creature body = ZombieTemplates.BodyOf(ZombieModel.Machinist);
        ZombieBase[] pair = [LetIn(ZombieModel.Machinist, 0), LetIn(ZombieModel.Machinist, 0)];
        // The second walker is taken because its look must have a face other than 0; with face 0 a
        // head that ignored the look would still pass.
        ZombieBase zombie = pair[1];
        Step();
        Look look = body.Looks[zombie.Node.Require<ZombieLooks>().Choice];
        Assert.NotEqual(0, look.Face);

        zombie.DropPart(ZombiePart.Head, Vector3.Back);
        Step();

        // Single also fails if two heads come loose.
        Node head = World.Roots.Single(root => root.Name.StartsWith("Loose Head", StringComparison.Ordinal));
        SkinnedMeshRenderer loose = head.GetInChildren<SkinnedMeshRenderer>()!;
        MeshData shown = loose.Mesh!.Data;
        MeshData sculpture = body.Model.Mesh.Data;
        // Positions are compared in the order in which triangles first use them, with repeats
        // removed.
        Assert.Equal(
            [.. sculpture.Submeshes[Creature.FaceSubmesh(look.Face)].Select(i => sculpture.Positions[i]).Distinct()],
            shown.Submeshes.SelectMany(indices => indices).Select(i => shown.Positions[i]).Distinct());
        Assert.Equal(new Vector4(look.SkinTone, 1), loose.Overrides.GetVector(MaterialNames.SkinTone));
    }
}
