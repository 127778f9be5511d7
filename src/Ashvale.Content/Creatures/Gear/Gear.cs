/*
 * Builds hats and shields under a node given by the caller, and turns them so that they stand
 * upright on a bone that is itself turned. BuildHat undoes the rest rotation of the head, and
 * BuildShield undoes the guard pose of the right hand and adds clips that rattle the shield. The
 * models are static Pieces, shared by all who wear them. Both methods return a GearBody, whose
 * bounds are in the space of the innermost node.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Builds the hats and shields that walkers carry, fitted to the bones that they are hung on.</summary>
public static class Gear
{
    private const int HardHatId = 1;
    private const int PlankShieldId = 3;

    // The game enlarges the lighter hat by this much.
    private const float HardHatEnlargement = 1.2f;

    /// <summary>How the game turns every shield in the hand.</summary>
    public static readonly Quaternion TurnInHand = Quaternion.FromEuler(84.46295f, 131.5299f, 129.6811f);

    private static readonly Vector3 HatSeat = new(0, 0.135f, 0.012f);
    private static readonly Vector3 ShieldFromWrist = new(-0.1f, -0.12f, 0.085f);
    private static readonly Bounds HatBounds = new(new(-0.135f, -0.03f, -0.15f), new(0.135f, 0.125f, 0.17f));
    private static readonly Bounds ShieldBounds = new(new(-0.3f, -0.47f, -0.04f), new(0.3f, 0.47f, 0.04f));

    private static readonly Piece HardHat = new("Hard hat", Hats.HardHat);
    private static readonly Piece RiotHelmet = new("Riot helmet", Hats.RiotHelmet);
    private static readonly Piece PlankShield = new("Plank shield", Shields.Planks);
    private static readonly Piece RiotShield = new("Riot shield", Shields.Riot);

    /// <param name="id">1 for the hard hat, 2 for the riot helmet.</param>
    public static GearBody BuildHat(Node root, int id)
    {
        // Shrinking by 1 / 1.2 cancels the later enlargement. The seat is scaled too: 0.135
        // becomes 0.1125, and 1.2 times that is 0.135 again. An id other than 1 gives the riot
        // helmet at full size.
        float scale = id == HardHatId ? 1 / HardHatEnlargement : 1;
        root.LocalRotation = Quaternion.Conjugate(Stances.Man[Biped.Head].Rotation);
        var hat = new Node("Hat", root) { LocalPosition = HatSeat * scale, LocalScale = new Vector3(scale) };
        return new GearBody((id == HardHatId ? HardHat : RiotHelmet).ShowOn(hat), HatBounds);
    }

    /// <param name="id">3 for the planks, 4 for the riot shield.</param>
    public static GearBody BuildShield(Node root, int id)
    {
        // The shield is levelled for the guard pose, so it leans when the hand leaves that pose.
        // The product must keep this order, the hand first and then the turn within it, for the
        // conjugate to cancel both.
        Quaternion hand = new Posture(Stances.Man, ShieldClips.Guard)
            .Rotation(Stances.Man.IndexOf(Biped.Hand(Side.Right)));
        Quaternion upright = Quaternion.Conjugate(hand * TurnInHand);
        // Two nodes are needed because the clips set the rotation of the inner one. The fixed turn
        // would be lost if it were kept there. The clips find their target by the path
        // Grip/Shield, so the names must match.
        var grip = new Node("Grip", root) { LocalRotation = upright };
        var shield = new Node("Shield", grip) { LocalPosition = ShieldFromWrist };
        ClipPlayer player = root.GetOrAdd<ClipPlayer>();
        player.Add(Rattle("Zombie_0001_Idle_Shield_0001", 3, 0.6f, ClipWrap.Loop));
        player.Add(Rattle("Zombie_0001_WalkShield_0001", 1.15f, 1.5f, ClipWrap.Loop));
        player.Add(Rattle("Zombie_0001_Attack_Shield_0001", 1.4f, 2.5f, ClipWrap.Once));
        player.Add(Rattle("Zombie_0001_Shield_Body_0001", 0.6f, 4, ClipWrap.Once));
        return new GearBody((id == PlankShieldId ? PlankShield : RiotShield).ShowOn(shield), ShieldBounds);
    }

    private static Clip Rattle(string name, float seconds, float degrees, ClipWrap wrap)
    {
        const int Samples = 24;
        // Both sines are zero at the first and the last of the 25 samples, so a looping clip joins
        // without a jump. With 2.5 degrees, the fourth sample (45 degrees round) gives 2.5 about x
        // and about 1.77 about z.
        IEnumerable<Quaternion> turns = Enumerable.Range(0, Samples + 1)
            .Select(i => i * MathF.Tau / Samples)
            .Select(angle => Quaternion.FromEuler(MathF.Sin(angle * 2) * degrees, 0, MathF.Sin(angle * 3) * degrees));
        return new Clip(name, seconds, new ClipTrack("Grip/Shield") { Rotations = [.. turns] }) { Wrap = wrap };
    }

    /// <summary>
    /// A model whose maps are twice as wide: as it looks on the left, and as it flashes when hit on the right.
    /// </summary>
    private sealed class Piece
    {
        private static readonly Colour Flash = new(1, 0.82f, 0.6f, 0.3f);

        private readonly SculptedModel model;
        private readonly Texture colours;
        private readonly Texture normals;

        public Piece(string name, Func<Sculpture> sculpt)
        {
            model = new SculptedModel($"Gear/{name}", sculpt, SculptedModel.FarQuarter);
            colours = new Texture(model.Baked.Select(
                "flashing colours", baked => Doubled(baked.Colours, colour => Colour.Lerp(colour, Flash, 0.6f))));
            // The normals are the same in both halves. They are doubled so that one scale and
            // offset fits both maps.
            normals = new Texture(
                model.Baked.Select("doubled normals", baked => Doubled(baked.Normals, normal => normal)));
        }

        public MeshRenderer ShowOn(Node node)
        {
            MeshRenderer renderer = model.ShowOn(node);
            // A scale of 0.5 shows the left half. The material is new at each call, so one wearer
            // can change his without touching another's, while the textures are shared.
            renderer.Material = new Material(Shading.Figure)
            {
                Texture = colours,
                NormalMap = normals,
                TextureScale = new Vector2(0.5f, 1),
            };
            return renderer;
        }

        private static TextureData Doubled(TextureData map, Func<Colour, Colour> onTheRight)
        {
            var both = new TextureData(map.Width * 2, map.Height);
            both.Paste(map, 0, 0);
            // Counts through the pixels row by row: in a map 256 wide, i = 300 is row 1, column
            // 44, and is written to column 300 of the wide map.
            for (int i = 0; i < map.Width * map.Height; i++)
            {
                (int y, int x) = Math.DivRem(i, map.Width);
                both[map.Width + x, y] = onTheRight(map[x, y]);
            }

            return both;
        }
    }
}
