/*
 * Maps each bone name to its transform path below a zombie's root, for lookup by
 * GetNameByBonePartName. The constants spell out the middle of the body, each extending its
 * parent, and BuildPaths enters them once when the type is first used. AddSide then adds both
 * arms, hands and legs by the same scheme, so left and right differ in one letter of the path.
 */
namespace RProject;

/// <summary>The paths of the biped's bones below a zombie's root.</summary>
public static class ZombieBone
{
    private const string Root = "Bip001";
    private const string Pelvis = $"{Root}/Bip001 Pelvis";
    private const string Spine = $"{Pelvis}/Bip001 Spine";
    private const string Belly = $"{Spine}/Bip001 Spine1";
    private const string Chest = $"{Belly}/Bip001 Spine2";
    private const string Neck = $"{Chest}/Bip001 Neck";
    private const string Head = $"{Neck}/Bip001 Head";

    private static readonly Dictionary<BonePartName, string> Paths = BuildPaths();

    /// <summary>The empty text for a bone without a path.</summary>
    public static string GetNameByBonePartName(BonePartName bone) => Paths.GetValueOrDefault(bone, "");

    private static Dictionary<BonePartName, string> BuildPaths()
    {
        var paths = new Dictionary<BonePartName, string>
        {
            [BonePartName.Root] = Root,
            [BonePartName.Pelvis] = Pelvis,
            [BonePartName.AbdominalLowCenter] = Spine,
            [BonePartName.AbdominalCenter] = Belly,
            [BonePartName.BackCenter] = Chest,
            [BonePartName.StockCenter] = Neck,
            [BonePartName.Head] = Head,
            [BonePartName.HeadTop] = $"{Head}/Bip001 HeadNub",
        };
        AddSide(paths, "Left");
        AddSide(paths, "Right");
        return paths;
    }

    /// <summary>
    /// Builds the enum names from the side word, so a renamed BonePartName member makes Enum.Parse
    /// throw while the type initialises.
    /// </summary>
    private static void AddSide(Dictionary<BonePartName, string> paths, string side)
    {
        // The first letter of the side goes into the path: "Left" with the bone "Hand" ends in
        // "/Bip001 L Hand".
        string Below(string parent, string bone) => $"{parent}/Bip001 {side[0]} {bone}";
        // Records the path of every link and returns the last one, so that the next chain can hang
        // from it.
        string Chain(string parent, params (string Name, string Bone)[] links) => links.Aggregate(
            parent, (path, link) => paths[Enum.Parse<BonePartName>(link.Name)] = Below(path, link.Bone));

        // The clavicle is part of the path but gets no entry of its own.
        string hand = Chain(
            Below(Neck, "Clavicle"),
            ($"UpperArm{side}", "UpperArm"),
            ($"ForeArm{side}", "Forearm"),
            ($"{side}Hand", "Hand"));
        foreach (var (name, finger) in new[] { ("Fingerthumb", "Finger0"), ("Palm", "Finger1") })
        {
            Chain(
                hand,
                ($"{name}{side}Hand", finger),
                ($"{name}Center{side}Hand", $"{finger}1"),
                ($"{name}Top{side}Hand", $"{finger}2"));
        }

        string foot = Chain(Spine, ($"Thigh{side}", "Thigh"), ($"Knee{side}", "Calf"), ($"Ankle{side}", "Foot"));
        Chain(foot, ($"Toe{side}", "Toe0"), ($"ToeTop{side}", "Toe0Nub"));
    }
}
