/*
 * Builds the node tree that the gun and both hands hang from, and names the paths by which clips
 * find it. Build nests Lag, Sway and Kick, puts the gun holder and both wrists under Kick, and
 * leaves an inactive grenade in the right hand. SwayPath and WristPath repeat that nesting as
 * text, so a node moved in Build must move there too, or Performance's tracks name a path that is
 * not in the tree.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

/// <summary>The pair of hands that carries every gun.</summary>
internal static class HandsTemplate
{
    public const string Path = "Guns/Hands";

    /// <summary>The node that clips carry the gun and both hands by.</summary>
    public const string SwayPath = $"{Lag}/{Sway}";

    private const string Lag = "Lag";
    private const string Sway = "Sway";
    private const string Kick = "Kick";

    private static readonly SculptedModel RightGlove = new("guns/right-hand", () => Glove.Sculpt(isLeft: false));
    private static readonly SculptedModel LeftGlove = new("guns/left-hand", () => Glove.Sculpt(isLeft: true));

    public static string WristPath(bool isLeft) => $"{SwayPath}/{Kick}/{WristName(isLeft)}";

    public static Node Build()
    {
        var root = new Node("Hands");
        var lag = new Node(Lag, root);
        lag.Add<TurnLag>();
        // Sway starts one unit down, so the rig hangs low until a clip's sway track sets its
        // position.
        var kick = new Node(Kick, new Node(Sway, lag) { LocalPosition = Vector3.Down });
        _ = new Node("GunHolder", kick);
        BuildHand(kick, isLeft: true);
        var grenade = new Node("Grenade", BuildHand(kick, isLeft: false))
        {
            LocalPosition = HandFrame.Palm + Vector3.Left * 0.028f,
            LocalScale = new Vector3(0.45f),
        };
        Battle.Projectiles.GrenadeModel.ShowOn(grenade).InFront = true;
        grenade.SetActive(false);
        return root;
    }

    private static string WristName(bool isLeft) => isLeft ? "Left" : "Right";

    private static Node BuildHand(Node parent, bool isLeft)
    {
        var wrist = new Node(WristName(isLeft), parent);
        // The renderer receives the bones in this order: wrist, forearm, then each digit from its
        // root.
        List<Node> bones = [wrist, new Node(HandFrame.Forearm, wrist)];
        foreach (Digit digit in HandFrame.Digits)
        {
            for (int bone = 0; bone < Digit.Bones; bone++)
            {
                Vector3 place = bone == 0 ? digit.Points[0] : digit.Along(bone - 1);
                // The parent is read before Add runs, so bones[^1] is still the previous bone of
                // this digit.
                bones.Add(new Node(
                    $"{digit.Name}{bone}", bone == 0 ? wrist : bones[^1])
                { LocalPosition = place.OnSide(isLeft) });
            }
        }

        SculptedModel glove = isLeft ? LeftGlove : RightGlove;
        wrist.Add<SkinnedMeshRenderer>(skin =>
            (skin.Mesh, skin.Material, skin.Bones, skin.InFront) = (glove.Mesh, glove.NewMaterial(), [.. bones], true));
        return wrist;
    }
}
