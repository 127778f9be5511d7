using Ashvale.Content.Guns;

namespace Ashvale.Workbench.Shots;

/// <summary>The guns: on show, and in the hands.</summary>
internal sealed class GunShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("guns-line-up", LineUp),
        .. Armoury.All.Select(gun => new Shot($"grip-{gun.Folder}", studio => Grip(studio, gun.Folder))),
    ];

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
            stand.SetActive(false);
        }
    }

    /// <summary>How the hands lie on a gun, from the eye and from three sides.</summary>
    private static void Grip(Studio studio, string folder)
    {
        studio.Backdrop();
        Node hands = Resources.Require<Node>("Guns/Hands").Instantiate();
        hands.Position = Vector3.Up * 2;
        Node gun = Resources.Require<Node>($"Guns/{folder}/Model").Instantiate(hands.FindDescendant("GunHolder"));
        Clip idle = Resources.Require<Clip>($"Guns/{folder}/HandIdle");
        hands.Add<ClipPlayer>(player => player.Add(idle)).Play(idle.Name);
        studio.Tiles(2, 2);
        studio.Look(hands.Position, hands.Position + Vector3.Forward, 60);
        studio.Step(0.1f);
        studio.Snap();
        Vector3 muzzle = gun.Find("Muzzle point")!.Position;
        Vector3 centre = Vector3.Lerp(gun.Position, muzzle, 0.3f) + Vector3.Down * 0.05f;
        foreach (Vector3 side in (Vector3[])[new(-1, 0.15f, -0.1f), new(1, 0.1f, 0.3f), new(-0.6f, -0.4f, 0.7f)])
        {
            studio.Look(centre + side * (0.3f + Vector3.Distance(gun.Position, muzzle)), centre, 32);
            studio.Snap();
        }
    }
}
