/*
 * Pictures creatures without a running battle, each posed by sampling a clip at a chosen moment.
 * Cast supplies the portraits, the sheets of looks and, folder by folder, the filmstrips. A
 * picture follows a fixed order: Place builds the body, Show poses it, the camera is set, and Snap
 * turns the eye glows to that camera before taking the tile. The order matters, since some framing
 * reads posed bones and the glows depend on the camera. Horde and Crowd raise a battle scene in
 * place of the plain backdrop.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Creatures;
using Ashvale.Content.Kit;
using Ashvale.Content.Scenes;

namespace Ashvale.Workbench.Shots;

/// <summary>A turntable of every creature, filmstrips of every clip, the gear, and a line-up to scale.</summary>
public sealed class CreatureShots : IShotSet
{
    private const int StripFrames = 8;
    private const int StripsPerSheet = 4;
    private const float FlyingHeight = 1.1f;

    /// <summary>
    /// Clip folders that no member of Cast names; the policeman wears them instead.
    /// </summary>
    private static readonly string[] Borrowed = ["Shield", "Crawl"];

    /// <summary>Each creature, and the folder of its clips.</summary>
    private static (Creature Creature, string Folder)[] Cast =>
    [
        (Bestiary.Homeless, "Walk"),
        (Bestiary.Machinist, "Walk"),
        (Bestiary.Policeman, "Walk"),
        (Bestiary.Venom, "Venom"),
        (Bestiary.Scientist, "Scientist"),
        (Bestiary.Boomer, "Boomer"),
        (Bestiary.CeilingCrawler, "Ceiling"),
        (Bestiary.Dog, "Dog"),
        (Bestiary.Toad, "Toad"),
        (Bestiary.Bat, "Bat"),
        (Bestiary.Rocky, "Rocky"),
        (Bestiary.Butcher, "Butcher"),
        (Bestiary.Troll, "Troll"),
    ];

    /// <summary>
    /// DistinctBy keeps the first member of a folder, so the clips in Walk are filmed on Homeless
    /// alone. Reading this property already runs Sheets, which registers the clips that the poses
    /// need; the drawing waits until a shot is taken.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Cast.Select(member =>
            new Shot($"creature-{member.Creature.Name}".ToLowerInvariant(), studio => Portrait(studio, member))),
        .. Cast.Where(member => member.Creature.Looks.Length > 1).Select(member =>
            new Shot($"creature-looks-{member.Creature.Name}".ToLowerInvariant(), studio => Looks(studio, member))),
        .. Cast.DistinctBy(member => member.Folder).SelectMany(Sheets),
        .. Borrowed.SelectMany(folder => Sheets((Bestiary.Policeman, folder))),
        new Shot("creature-line-up", studio => LineUp(studio, distance: 7)),
        new Shot("creature-line-up-far", studio => LineUp(studio, distance: 15)),
        new Shot("creature-gear", GearAndLooseParts),
        new Shot("creature-horde", Horde),
        new Shot("creature-crowd", Crowd),
        new Shot("facing-dog", studio => Facing(studio, Bestiary.Dog, 2.3f, "Move", "Attack", "Dead")),
        new Shot("facing-rocky", studio => Facing(studio, Bestiary.Rocky, 4, "Move", "Attack", "Throw")),
        new Shot("facing-butcher", studio => Facing(studio, Bestiary.Butcher, 4, "Run", "Howl", "Knife")),
        new Shot("facing-troll", studio => Facing(studio, Bestiary.Troll, 4.6f, "Attack", "Charge", "PowHit")),
    ];

    private static IEnumerable<Shot> Sheets((Creature Creature, string Folder) member)
    {
        // Must come before the paths are read, or the new clips would be missing from the list and
        // their sheets would not exist.
        CreatureClips.Register();
        // The closing slash keeps a folder from matching another whose name merely starts the same
        // way.
        string prefix = $"{ClipSet.Root}{member.Folder}/";
        IEnumerable<string> paths = Resources.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        string[] names = [.. paths.Select(path => path[prefix.Length..])];
        // Nine clips would make sheets of 4, 4 and 1, numbered 01 to 03.
        return names.Chunk(StripsPerSheet).Select((sheet, number) =>
            new Shot(
                $"clips-{member.Folder}-{number + 1:00}".ToLowerInvariant(),
                studio => Filmstrips(studio, member, sheet)));
    }

    /// <summary>
    /// The position is a point on the ground; a flying creature is raised above it.
    /// </summary>
    private static CreatureBody Place(Creature creature, Vector3 at = default) =>
        creature.BuildUnder(
            new Node(creature.Name) { Position = creature.Flies ? at + Vector3.Up * FlyingHeight : at }, "Mesh");

    /// <summary>
    /// Poses the body at a fraction of a clip without stepping the game: a quarter of a 2 second
    /// clip is its pose at 0.5 seconds.
    /// </summary>
    private static void Show(CreatureBody body, string folder, string name, float fraction)
    {
        Clip clip = Resources.Require<Clip>($"{ClipSet.Root}{folder}/{name}");
        // A body is posed many times, so a clip is added on first use and its state found again
        // afterwards.
        ClipState state = body.Player[name] ?? body.Player.Add(clip, name);
        // Without clamping, a fraction of 1 could wrap round to the first pose instead of holding
        // the last.
        state.Wrap = ClipWrap.Clamp;
        body.Player.Play(name);
        // Set after Play, so that starting the clip cannot undo the chosen time, and before
        // Sample, which applies it to the bones.
        state.Time = clip.Length * fraction;
        body.Player.Sample();
    }

    /// <summary>
    /// The camera may move between tiles, so the glows are turned afresh for each. Calling the
    /// studio's own Snap would leave them facing the previous camera.
    /// </summary>
    private static void Snap(Studio studio, string caption = "")
    {
        IEnumerable<Node> nodes = World.Roots.SelectMany(root => root.SelfAndDescendants());
        foreach (Node eye in nodes.Where(node => node.Name == "Eye Glow"))
        {
            eye.LookAt(studio.Camera.Node.Position);
        }

        studio.Snap(caption);
    }

    /// <summary>
    /// Puts the camera where the height just fills the field: a height of 2 gives 1 / tan 14°,
    /// about 4 away. Bearing 0 stands on the Forward side, and 190 nearly behind.
    /// </summary>
    private static void Frame(Studio studio, Vector3 centre, float height, float bearing)
    {
        const float FieldOfView = 28;
        Vector3 away = Quaternion.FromEuler(-7, bearing, 0).Rotate(Vector3.Forward);
        studio.Look(centre + away * height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad), centre, FieldOfView);
    }

    private static void Portrait(Studio studio, (Creature Creature, string Folder) member)
    {
        studio.Backdrop();
        studio.Tiles(4);
        CreatureBody body = Place(member.Creature);
        Show(body, member.Folder, "Idle", 0.25f);
        // The largest of three claims wins, so that broad or long creatures fit as well as tall
        // ones. A shadow 2 wide asks for 2 * 2.1 - 0.8 = 3.4, more than a head at 1.7 would. The
        // head is read from the pose, so Show must come first.
        float height =
            MathF.Max(body.Head.Position.Y + member.Creature.HeadRadius * 2.5f,
                MathF.Max(member.Creature.Shadow.X * 2.1f - 0.8f, member.Creature.Shadow.Y * 2));
        foreach (float bearing in (float[])[-8, 65, 190])
        {
            Frame(studio, Vector3.Up * height * 0.48f, height * 1.15f, bearing);
            Snap(studio);
        }

        // The fourth tile is the face: the centre lies half a head's radius behind the mouth, and
        // the height is six radii.
        Frame(
            studio,
            body.Mouth.Position + Vector3.Back * member.Creature.HeadRadius * 0.5f,
            member.Creature.HeadRadius * 6,
            -14);
        Snap(studio, member.Creature.Name);
    }

    /// <summary>Every look of a kind side by side, whole and then face to face.</summary>
    private static void Looks(Studio studio, (Creature Creature, string Folder) member)
    {
        Creature creature = member.Creature;
        studio.Backdrop();
        studio.Tiles(creature.Looks.Length, 2);
        CreatureBody body = Place(creature);
        Show(body, member.Folder, "Idle", 0.25f);
        // Taken from the creature's measurements once, so every look is shown at the same scale.
        float height = MathF.Max(creature.Height * 1.1f, creature.Shadow.Length() * 0.85f);
        foreach (bool close in (bool[])[false, true])
        {
            for (int i = 0; i < creature.Looks.Length; i++)
            {
                // One body is dressed again for each look, so pose and place stay the same and
                // only the look differs.
                ZombieLooks.Dress(creature, creature.Looks[i], body.Renderer);
                if (close)
                {
                    Frame(studio, body.Mouth.Position + Vector3.Back * creature.HeadRadius * 0.5f,
                        creature.HeadRadius * 6, -14);
                }
                else
                {
                    Frame(studio, Vector3.Up * height * 0.46f, height * 1.1f, -14);
                }

                Snap(studio, close ? "" : $"{creature.Name}/{i}");
            }
        }
    }

    private static void Filmstrips(Studio studio, (Creature Creature, string Folder) member, string[] names)
    {
        studio.Backdrop();
        studio.Tiles(StripFrames, StripsPerSheet);
        CreatureBody body = Place(member.Creature);
        if (member.Folder == "Shield")
        {
            // The clips in this folder are posed with a shield, so the body must hold one for them
            // to make sense.
            Arm(body, hat: 2, shield: 4);
        }

        // A giant's reach takes more room than a man's.
        float height = member.Creature.Height * (member.Creature.Height > 2.5f ? 1.3f : 1);
        foreach (string name in names)
        {
            for (int frame = 0; frame < StripFrames; frame++)
            {
                // Divides by 7, not 8, so that the strip runs from the very first pose to the very
                // last.
                Show(body, member.Folder, name, frame / (StripFrames - 1f));
                Vector3 hips = body.Renderer.Bones[0]!.Position;
                // Ordinarily the camera keeps a fixed level, so the bobbing of a walk stays
                // visible. Hips below the floor or above 70 % of the height are followed instead:
                // at height 1.8, hips at 0.9 give level 0.864, but hips at 1.5 give 1.5.
                float level = hips.Y < 0 || hips.Y > height * 0.7f ? hips.Y : height * 0.48f;
                Frame(studio, hips with { Y = level },
                    MathF.Max(height, member.Creature.Shadow.Length() * 0.85f) * 1.25f, 58);
                Snap(studio, frame == 0 ? name : "");
            }
        }
    }

    /// <summary>Clips as they look to a player who stands before them and looks straight ahead.</summary>
    private static void Facing(Studio studio, Creature creature, float distance, params string[] names)
    {
        // Fractions of each clip, one column apiece, with a row for every clip.
        float[] moments = [0.2f, 0.36f, 0.48f, 0.58f];
        studio.Backdrop();
        studio.Tiles(moments.Length, names.Length);
        // Level at height 2 for a creature at least that tall; a lower one is looked down on.
        studio.Look(new Vector3(0, 2, distance), Vector3.Up * MathF.Min(2, creature.Height), 60);
        CreatureBody body = Place(creature);
        foreach (string name in names)
        {
            foreach (float moment in moments)
            {
                // The creature's name serves as the clip folder, so only kinds whose folder bears
                // their name can be passed.
                Show(body, creature.Name, name, moment);
                Snap(studio, moment == moments[0] ? name : "");
            }
        }
    }

    private static void LineUp(Studio studio, float distance)
    {
        studio.Backdrop();
        float width = Cast.Sum(member => member.Creature.Shadow.X);
        // Starts at one end and gives each creature a slot as wide as its shadow, standing in the
        // middle of it. Shadows of 1 and 2 start at 1.5 and put the centres at 1 and -0.5, so
        // neighbours touch without overlapping.
        float x = width / 2;
        foreach ((Creature creature, string folder) in Cast)
        {
            Show(Place(creature, Vector3.Right * (x - creature.Shadow.X / 2)), folder, "Idle", 0.25f);
            x -= creature.Shadow.X;
        }

        // A broad line pushes the camera back: a width of 15 needs 9, which overrides 7 but not
        // 15.
        studio.Look(new Vector3(0, 1.6f, MathF.Max(distance, width * 0.6f)), Vector3.Up * 1.2f);
        Snap(studio);
    }

    /// <summary>As the player meets them, in a scene's own light.</summary>
    private static void Horde(Studio studio)
    {
        (Creature Creature, string Folder, string Clip, float X, float Z)[] horde =
        [
            (Bestiary.Policeman, "Walk", "Walk3", -0.7f, 2.4f),
            (Bestiary.Homeless, "Walk", "Fast3", 1, 3.4f),
            (Bestiary.Machinist, "Crawl", "Move", 0.1f, 4.2f),
            (Bestiary.Venom, "Venom", "Walk", 0.2f, 7),
            (Bestiary.Boomer, "Boomer", "Move", -0.9f, 9),
            (Bestiary.Scientist, "Scientist", "Attack", 1.4f, 11),
        ];
        BattleScene.All.First(scene => scene.Site == BattleSites.Hospital).Raise();
        foreach ((Creature creature, string folder, string clip, float x, float z) in horde)
        {
            CreatureBody body = Place(creature, new Vector3(x, 0, z));
            // Turned to the origin, above which the camera stands.
            body.Player.Node.LookAt(Vector3.Zero);
            Show(body, folder, clip, 0.4f);
        }

        studio.Look(Vector3.Up * 1.8f, new Vector3(0, 0.9f, 8));
        Snap(studio);
    }

    /// <summary>A first battle's crowd in the hospital, each in the look that the next of its kind would get.</summary>
    private static void Crowd(Studio studio)
    {
        (Creature Creature, string Clip, float X, float Z)[] crowd =
        [
            (Bestiary.Homeless, "Walk1", -0.9f, 2.6f), (Bestiary.Homeless, "Walk2", 0.9f, 3.1f),
            (Bestiary.Policeman, "Walk3", 2.2f, 4.4f), (Bestiary.Homeless, "Fast1", -2.1f, 4.6f),
            (Bestiary.Homeless, "Walk3", 0.2f, 5.2f), (Bestiary.Policeman, "Walk1", -0.8f, 7),
            (Bestiary.Homeless, "Fast2", 1.4f, 7.4f), (Bestiary.Homeless, "Walk2", -2, 8.6f),
            (Bestiary.Homeless, "Walk1", 0.6f, 10), (Bestiary.Policeman, "Walk2", 2.1f, 11),
        ];
        BattleScene.All.First(scene => scene.Site == BattleSites.Hospital).Raise();
        Dictionary<Creature, int> dressed = [];
        foreach ((Creature creature, string clip, float x, float z) in crowd)
        {
            CreatureBody body = Place(creature, new Vector3(x, 0, z));
            body.Player.Node.LookAt(Vector3.Zero);
            // Spreads the creatures through their clips, so they do not walk in step: -0.9 and 2.6
            // sum to 1.7 and give 0.7. Sums in the table must stay positive, since a negative
            // remainder would be no valid fraction.
            Show(body, "Walk", clip, (x + z) % 1);
            // Counts the bodies of this kind dressed so far, starting at 0; the remainder below
            // begins the looks again once they run out.
            int look = dressed.GetValueOrDefault(creature);
            ZombieLooks.Dress(creature, creature.Looks[look % creature.Looks.Length], body.Renderer);
            dressed[creature] = look + 1;
        }

        studio.Look(Vector3.Up * 1.8f, new Vector3(0, 1.1f, 8));
        Snap(studio);
    }

    private static void GearAndLooseParts(Studio studio)
    {
        studio.Backdrop();
        // Four bodies from the first three kinds, one unit apart from x 2.1 to -0.9. Hats go 1, 2,
        // 1, 2; the first two carry no shield and the others shields 3 and 4, posed from the
        // Shield folder to match.
        for (int i = 0; i < 4; i++)
        {
            CreatureBody body = Place(Cast[i % 3].Creature, Vector3.Right * (2.1f - i));
            Show(body, i < 2 ? "Walk" : "Shield", "Idle", 0);
            Arm(body, hat: 1 + i % 2, shield: i < 2 ? 0 : 1 + i);
        }

        foreach (BodyPart part in Enum.GetValues<BodyPart>())
        {
            // The parts lie in a heap at x -2, with the head highest at 0.3 and the others a
            // little in front of the body.
            Vector3 apart =
                part is BodyPart.Body ? Vector3.Zero : new Vector3(0, part == BodyPart.Head ? 0.2f : -0.1f, 0.1f);
            Bestiary.Machinist.BuildLoosePart(
                new Node($"{part}") { Position = new Vector3(-2, 0.1f, 0) + apart }, part);
        }

        studio.Look(new Vector3(0, 1.9f, 4.5f), Vector3.Up, 40);
        Snap(studio);
    }

    // Hung as the game hangs them.
    private static void Arm(CreatureBody body, int hat, int shield)
    {
        // Hat 1 is enlarged by a fifth. A shield number of 0 means none, while a hat is always
        // built.
        Gear.BuildHat(new Node("Hat", body.Head) { LocalScale = new Vector3(hat == 1 ? 1.2f : 1) }, hat);
        if (shield > 0)
        {
            Gear.BuildShield(new Node("Shield", body.RightHand) { LocalRotation = Gear.TurnInHand }, shield);
        }
    }
}
