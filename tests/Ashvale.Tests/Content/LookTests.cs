/*
 * Checks the looks that kinds offer, the colour marks that tell skin and cloth apart, and how a
 * look's face is put on a body. The first test reads the tables of looks, and the second measures
 * the baked vertex colours of one body. The last dresses cut meshes of a made-up creature whose
 * sculpting function counts its calls, so that a bake would show up as a count above zero.
 */
using Ashvale.Content.Creatures;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Tests;

public class LookTests : WorldTest
{
    /// <summary>
    /// The number is the fewest looks a kind may have; for 1 it is the exact count.
    /// </summary>
    public static TheoryData<ZombieModel, int> LooksOfEachKind => new()
    {
        { ZombieModel.Homeless, 4 },
        { ZombieModel.Machinist, 4 },
        { ZombieModel.Policeman, 4 },
        { ZombieModel.Venom, 4 },
        { ZombieModel.Scientist, 4 },
        { ZombieModel.Boomer, 4 },
        { ZombieModel.Dog, 2 },
        { ZombieModel.Desmodus, 2 },
        { ZombieModel.CrawlCeiling, 2 },
        { ZombieModel.Rocky, 1 },
        { ZombieModel.Butcher, 1 },
        { ZombieModel.Troll, 1 },
    };

    [Theory]
    [MemberData(nameof(LooksOfEachKind))]
    public void CrowdsComeInSeveralLooksThatDifferInEverythingAndBossesInOne(ZombieModel kind, int looks)
    {
        Look[] worn = ZombieTemplates.BodyOf(kind).Looks;

        Assert.True(worn.Length >= looks && (looks > 1 || worn.Length == 1), $"{kind} has {worn.Length} looks.");
        Assert.Equal(worn.Length, worn.DistinctBy(look => look.SkinTone).Count());
        // The dyes are compared as a pair, so two looks may share one cloth colour but not both.
        Assert.Equal(worn.Length, worn.DistinctBy(look => (look.FirstDye, look.SecondDye)).Count());
        if (looks == 4)
        {
            Assert.Equal(worn.Length, worn.DistinctBy(look => look.Face).Count());
        }
    }

    [Fact]
    public void TheSkinAndBothDyedClothsAreMarkedWhereTheyAreAndNowhereElse()
    {
        MeshData mesh = Bestiary.Homeless.Mesh.Data;
        // Finds the share of a part's vertices whose channel is above one half. Distinct keeps a
        // vertex shared by several triangles from counting more than once.
        float Share(BodyPart part, Func<Colour, float> channel)
        {
            int[] vertices = [.. mesh.Submeshes[(int)part].Distinct()];
            return vertices.Count(vertex => channel(mesh.Colours[vertex]) > 0.5f) / (float)vertices.Length;
        }

        // A coat over denim, one bare foot and one bare hand; the head is skin, hair and beard.
        Assert.InRange(Share(BodyPart.Body, colour => colour.G), 0.3f, 0.8f);
        Assert.InRange(Share(BodyPart.Body, colour => colour.B), 0.05f, 0.5f);
        Assert.InRange(Share(BodyPart.LeftFoot, colour => colour.R), 0.4f, 1);
        Assert.InRange(Share(BodyPart.LeftHand, colour => colour.R), 0.3f, 1);
        Assert.InRange(Share(BodyPart.Head, colour => colour.R), 0.1f, 1);
        Assert.Equal(0, Share(BodyPart.Head, colour => colour.G + colour.B));
    }

    [Fact]
    public void CutBodiesPutOnTheirFacesWithoutBakingAnythingInARunThatDrawsNothing()
    {
        int sculpted = 0;
        var creature = new Creature($"Unbaked {Guid.NewGuid():N}", Bestiary.Homeless.Skeleton, () =>
        {
            sculpted++;
            return [];
        })
        {
            Faces = 2,
            Looks = [new Look(), new Look(Face: 1)],
        };
        var root = new Node("Cut body");
        SkinnedMeshRenderer Cut(params BodyPart[] kept)
        {
            // The order of the kept parts sets the order of submeshes in the cut, which need not
            // be their BodyPart numbers.
            int[] submeshes = [.. kept.Select(part => (int)part)];
            Mesh cut = creature.Mesh.Derive(
                string.Join(' ', kept), full => full.WithSubmeshes([.. submeshes.Select(i => full.Submeshes[i])]),
                submeshes);
            return new Node(cut.Name, root).Add<SkinnedMeshRenderer>(skinned => skinned.Mesh = cut);
        }

        SkinnedMeshRenderer whole = Cut(BodyPart.Head, BodyPart.Body);
        SkinnedMeshRenderer headless = Cut(BodyPart.Body, BodyPart.LeftHand);
        (Mesh wholeCut, Mesh headlessCut) = (whole.Mesh!, headless.Mesh!);
        // Faces are requested for the tree before a renderer in it is dressed.
        ZombieLooks.RequestFaces(creature, root);
        ZombieLooks.Dress(creature, creature.Looks[1], whole);
        ZombieLooks.Dress(creature, creature.Looks[1], headless);

        Assert.Equal(0, sculpted);
        Assert.True(whole.Mesh!.IsDerivedFrom(creature.FaceMesh(1)));
        // A cut without a head has no face to change, so it must keep the very same mesh.
        Assert.Same(headlessCut, headless.Mesh);
        ZombieLooks.Dress(creature, creature.Looks[0], whole);
        // Going back to the first look must restore the first cut itself, not an equal copy.
        Assert.Same(wholeCut, whole.Mesh);
    }
}
