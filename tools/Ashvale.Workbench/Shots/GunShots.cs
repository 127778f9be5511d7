/*
 * Shows the guns in three settings: alone on a stand or as icons, in a pair of hands without a
 * battle, and in a real battle driven by key and mouse input. The sheets and the shots made for
 * each gun are drawn from Armoury.All, so a gun added there appears without a change here, though
 * the sheets have a fixed number of places. TakeUp prepares the hands for AllHeld and Grip, and
 * leaves the camera at the eye. InAction and Throw let the game itself animate the hands.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Guns;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>The guns: on show, and in the hands.</summary>
internal sealed class GunShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("guns-line-up", LineUp),
        new("guns-icons", Icons),
        new("guns-throw", Throw),
        new("guns-in-battle", studio => BattleShots.Enter(studio, GunIds.M3S90)),
        new("guns-held", AllHeld),
        .. Armoury.All.Select(gun => new Shot($"grip-{gun.Folder}", studio => Grip(studio, gun.Folder))),
        .. Armoury.All.Select(gun => new Shot($"gun-{gun.Folder}", studio => InAction(studio, gun.Id))),
    ];

    /// <summary>At rest, firing, and through a reload.</summary>
    private static void InAction(Studio studio, int gunId)
    {
        // With idle, firing and the one after it, six views fill the nine tiles.
        const int ReloadViews = 6;
        BattleShots.Enter(studio, gunId);
        GunController gun = RSystem.instance.player!.gun;
        studio.Tiles(3, 3);
        studio.Snap("idle");
        // Held down rather than tapped, so a gun that needs some time before its first shot still
        // fires.
        Input.Press(MouseButton.Left);
        studio.StepUntil(() => gun.ShotsFired > 0);
        studio.Snap("firing");
        studio.Step(0.42f);
        studio.Snap();
        Input.Release(MouseButton.Left);
        studio.Step(1);
        Input.Tap(Key.R);
        // The views are timed from the start of the reload, not from the key press.
        studio.StepUntil(() => gun.handStatus == TwoHandStatus.Reloading, 1);
        for (int i = 0; i < ReloadViews; i++)
        {
            // Dividing by one more than the views leaves out both ends of the clip, where the
            // hands are near rest. A clip of 2.1 seconds is seen at 0.3, 0.6 and so on to 1.8.
            studio.Step(gun.handAnimation![nameof(GunAnimIdx.HandReload)]!.Length / (ReloadViews + 1));
            studio.Snap("reloading");
        }
    }

    private static void LineUp(Studio studio)
    {
        studio.Backdrop();
        studio.Tiles(4, 4);
        foreach ((int id, string folder) in Armoury.All)
        {
            var stand = new Node(folder) { LocalPosition = Vector3.Up };
            GunDisplay.ShowOn(stand, id);
            studio.Look(new Vector3(-2, 1.3f, -0.3f), Vector3.Up, 18);
            studio.Step();
            studio.Snap(folder);
            // Hides this gun before the next is put in the same spot.
            stand.SetActive(false);
        }
    }

    private static void Icons(Studio studio)
    {
        studio.Backdrop();
        studio.Look(Vector3.Up, Vector3.One);
        Node screen = Widgets.FlatScreen("Icons", null, 0);
        foreach ((int i, (int id, string folder)) in Armoury.All.Index())
        {
            // Four to a row: the columns lie at -435, -145, 145 and 435, and each row is 150 below
            // the last. Index 5 lands in the second column of the second row, at -145, 75.
            screen.AddPicture(folder, GunDisplay.Icon(id), Place.At(i % 4 * 290 - 435, 225 - i / 4 * 150, 256, 112));
        }
    }

    /// <summary>The hand follows a grenade through, and the gun is drawn again.</summary>
    private static void Throw(Studio studio)
    {
        BattleShots.Enter(studio, GunIds.AK47);
        Input.Tap(Key.G);
        // The key needs a step to be taken in before the strip of nine frames begins.
        studio.Step(0.05f);
        studio.Tiles(3, 3);
        studio.Filmstrip(9, 0.09f);
    }

    private static void AllHeld(Studio studio)
    {
        studio.Backdrop();
        studio.Tiles(4, 4);
        foreach ((_, string folder) in Armoury.All)
        {
            Node hands = TakeUp(studio, folder);
            studio.Snap(folder);
            hands.SetActive(false);
        }
    }

    /// <summary>How the hands lie on a gun, from the eye and from three sides.</summary>
    private static void Grip(Studio studio, string folder)
    {
        studio.Backdrop();
        studio.Tiles(2, 2);
        PosEffOnGun muzzle = TakeUp(studio, folder).GetInChildren<PosEffOnGun>()!;
        studio.Snap();
        (Vector3 back, Vector3 front) = (muzzle.gunRoot!.Position, muzzle.Node.Position);
        // Nearer the back than the front, and a little below the line between them, where the
        // hands are.
        Vector3 centre = Vector3.Lerp(back, front, 0.3f) + Vector3.Down * 0.05f;
        foreach (Vector3 side in (Vector3[])[new(-1, 0.15f, -0.1f), new(1, 0.1f, 0.3f), new(-0.6f, -0.4f, 0.7f)])
        {
            // The camera draws back with the length of the gun, so long and short ones fill the
            // tile alike: at 0.7 from back to front, the side vector is used at its full length.
            studio.Look(centre + side * (0.3f + Vector3.Distance(back, front)), centre, 32);
            studio.Snap();
        }
    }

    /// <summary>
    /// Hangs the gun's model on the hands, plays its idle clip and looks out from the hands' own
    /// origin. The step at the end poses them, so callers can measure or photograph them straight
    /// away.
    /// </summary>
    private static Node TakeUp(Studio studio, string folder)
    {
        Node hands = Resources.Require<Node>("Guns/Hands").Instantiate();
        hands.Position = Vector3.Up * 2;
        Resources.Require<Node>($"Guns/{folder}/Model").Instantiate(hands.FindDescendant("GunHolder"));
        Clip idle = Resources.Require<Clip>($"Guns/{folder}/HandIdle");
        hands.Add<ClipPlayer>(player => player.Add(idle)).Play(idle.Name);
        studio.Look(hands.Position, hands.Position + Vector3.Forward, 60);
        studio.Step(0.1f);
        return hands;
    }
}
