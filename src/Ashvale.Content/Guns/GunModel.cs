/*
 * Turns a GunDesign into a skinned model and the node tree that animates it. Sculpt gives each
 * part a bone numbered by its place in design.Parts, and Build creates the nodes and the recoil
 * arrays in that same order, so the index is what links mesh, clips and recoil. Guns that eject
 * also get a port with a pool of case nodes, scaled from two shared case models.
 */
using Ashvale.Content.Kit;
using RProject;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The model that is held in battle: one mesh, with a bone for each moving part.</summary>
internal static class GunModel
{
    /// <summary>Skins are found by this name.</summary>
    public const string MaterialName = "Gun";

    private const float CaseLength = 0.06f;

    /// <summary>
    /// The bore runs on to 70, past the case's end at 60, so that the mouth is cut open.
    /// </summary>
    private static readonly SculptedModel BrassCase = SculptCase(
        "brass", () => Spindle((0, 11), (46, 10), (52, 8), (60, 8)).Painted(Brass)
            .Minus(Tube(50, 70, 6).Painted(Soot)));

    private static readonly SculptedModel Hull = SculptCase("hull", () => Shotshell(0x92241c));

    public static Sculpture Sculpt(GunDesign design) => new([.. design.Parts.Select((part, bone) =>
        new SculptPart(part.Shape.Coated(Grime), design.Cell * (part.Name == GunPart.Stock ? 1.6f : 1), part.Triangles)
        {
            IsLoose = part.Name is GunPart.Rounds or GunPart.Cover or GunPart.Rotor or GunPart.Magazine,
            Skin = _ => BoneWeight.Rigid(bone),
            Detail = part.Name == GunPart.Stock ? 0.85f : 1,
        })])
    {
        // Takes the pivot out of the vertices, which are sculpted in gun space. Build rests each
        // bone at that same pivot, so the two cancel and an unmoved part appears where it was
        // drawn.
        BindPoses = [.. design.Parts.Select(part => Matrix4x4.CreateTranslation(-part.Pivot))],
    };

    public static Material NewMaterial(SculptedModel model)
    {
        Material material = model.NewMaterial();
        material.Name = MaterialName;
        return material;
    }

    public static Node Build(GunDesign design, SculptedModel model)
    {
        var root = new Node("Gun model");

        // Clips move the outer node of each part, and shots the inner.
        Node[] bones = [.. design.Parts.Select(
            part => new Node("Worked", new Node(part.Name, root) { LocalPosition = part.Pivot }))];
        root.Add<SkinnedMeshRenderer>(skin =>
            (skin.Mesh, skin.Material, skin.Bones, skin.InFront) = (model.Mesh, NewMaterial(model), [.. bones], true));
        root.Add<GunAnimEvent>(events => events.gunMesh = root);
        new Node("Muzzle point", root) { LocalPosition = design.Muzzle }.Add<PosEffOnGun>(
            muzzle => muzzle.gunRoot = root);
        root.Add<Recoil>(recoil =>
        {
            recoil.kick = design.Kick;
            recoil.parts = bones;
            recoil.blowbacks = [.. design.Parts.Select(part => part.Blowback)];
            recoil.indexings = [.. design.Parts.Select(part => part.Indexing)];
            recoil.cases = design.Ejects is { } ejection ? BuildPort(root, ejection) : null;
        });
        // Runs last, so that a design's trim finds the whole tree in place.
        design.Trim?.Invoke(root);
        return root;
    }

    /// <summary>Oily dirt that gathers in corners and smears, and specks of dried blood.</summary>
    private static Paint Grime(Spot spot, Paint paint)
    {
        float smear =
            spot.Mottle(0.03f, 9, 4) + (1 - spot.Openness) * 0.45f + (spot.Streaks(0.01f, 0.004f, 0.06f) - 0.5f) * 0.2f;
        // Fine and broad noise are multiplied, so specks appear only inside scattered patches.
        float speck =
            Maths.Ramp(0.74f, 0.8f, spot.Mottle(0.004f, 3, 2)) * Maths.Ramp(0.5f, 0.62f, spot.Mottle(0.07f, 5, 2));
        // Glowing paint takes less dirt: a glow of 0.7 leaves 30 per cent of it.
        float unlit = 1 - paint.Glow;
        return paint.Mix(Paint.Of(0x1e1a16, 0.2f), Maths.Ramp(0.42f, 0.85f, smear) * 0.6f * unlit)
            .Mix(Paint.Of(0x3c0e0a, 0.4f), speck * 0.85f * unlit);
    }

    private static SpentCases BuildPort(Node gun, Ejection ejection)
    {
        var port = new Node("Port", gun) { LocalPosition = ejection.Port };
        for (int i = 0; i < SpentCases.InTheAir; i++)
        {
            // Cases are modelled 60 mm long, so an ejection length of 0.03 gives a scale of 0.5.
            var spent = new Node("Case", port) { LocalScale = new Vector3(ejection.Length / CaseLength) };
            (ejection.IsShotshell ? Hull : BrassCase).ShowOn(spent).InFront = true;
            spent.SetActive(false);
        }

        return port.Add<SpentCases>(cases => cases.delay = ejection.Delay);
    }

    /// <summary>
    /// Shifting by -30 puts the middle of a 60 mm case on its node's origin, so it turns about its
    /// centre.
    /// </summary>
    private static SculptedModel SculptCase(string name, Func<Shape> shape) =>
        new($"guns/{name}",
            () => new Sculpture(new SculptPart(shape().At(0, 0, -30), 0.002f, 80)) { TextureSize = 64 });
}
