using Ashvale.Content.Kit;
using RProject;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The model that is held in battle: one mesh, with a bone for each moving part.</summary>
internal static class GunModel
{
    private const float CaseLength = 0.06f;

    private static readonly SculptedModel BrassCase = SculptCase(
        "brass", () => Spindle((0, 11), (46, 10), (52, 8), (60, 8)).Painted(Brass).Minus(Tube(50, 70, 6).Painted(Soot)));

    private static readonly SculptedModel Hull = SculptCase("hull", () => Shotshell(0x92241c));

    public static Sculpture Sculpt(GunDesign design) => new([.. design.Parts.Select((part, bone) =>
        new SculptPart(part.Shape, design.Cell * (part.Name == GunPart.Stock ? 1.6f : 1), part.Triangles)
        {
            Skin = _ => BoneWeight.Rigid(bone),
            Detail = part.Name == GunPart.Stock ? 0.6f : 1,
        })])
    {
        BindPoses = [.. design.Parts.Select(part => Matrix4x4.CreateTranslation(-part.Pivot))],
    };

    public static Node Build(GunDesign design, SculptedModel model)
    {
        var root = new Node("Gun model");

        // Clips move the outer node of each part, and shots the inner.
        Node[] bones = [.. design.Parts.Select(part => new Node("Worked", new Node(part.Name, root) { LocalPosition = part.Pivot }))];
        root.Add<SkinnedMeshRenderer>(skin =>
            (skin.Mesh, skin.Material, skin.Bones, skin.InFront) = (model.Mesh, model.NewMaterial(), [.. bones], true));
        root.Add<GunAnimEvent>(events => events.gunMesh = root);
        new Node("Muzzle point", root) { LocalPosition = design.Muzzle }.Add<PosEffOnGun>(muzzle => muzzle.gunRoot = root);
        root.Add<Recoil>(recoil =>
        {
            recoil.kick = design.Kick;
            recoil.parts = bones;
            recoil.blowbacks = [.. design.Parts.Select(part => part.Blowback)];
            recoil.indexings = [.. design.Parts.Select(part => part.Indexing)];
            recoil.cases = design.Ejects is { } ejection ? BuildPort(root, ejection) : null;
        });
        design.Trim?.Invoke(root);
        return root;
    }

    private static SpentCases BuildPort(Node gun, Ejection ejection)
    {
        var port = new Node("Port", gun) { LocalPosition = ejection.Port };
        for (int i = 0; i < SpentCases.InTheAir; i++)
        {
            var spent = new Node("Case", port) { LocalScale = new Vector3(ejection.Length / CaseLength) };
            (ejection.IsShotshell ? Hull : BrassCase).ShowOn(spent).InFront = true;
            spent.SetActive(false);
        }

        return port.Add<SpentCases>(cases => cases.delay = ejection.Delay);
    }

    private static SculptedModel SculptCase(string name, Func<Shape> shape) =>
        new($"guns/{name}", () => new Sculpture(new SculptPart(shape().At(0, 0, -30), 0.002f, 80)) { TextureSize = 64 });
}
