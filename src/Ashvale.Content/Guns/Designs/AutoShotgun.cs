/*
 * Models a shotgun in code, with its holds, recoil, ejection and shell-by-shell reload. Design
 * joins Receiver and Barrel into the fixed body and keeps stock, slide and loose shell as parts of
 * their own. Positions are in millimetres along the barrel's axis, and several are repeated
 * between the shapes and the holds.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The XM1014: a self-loading shotgun in desert furniture, with a torch and a skeleton stock.</summary>
internal static class AutoShotgun
{
    private const int ShellGreen = 0x1e6e48;
    /// <summary>
    /// Shared by the slide's blowback, converted there from millimetres, and by the reload, so that
    /// both move the bolt equally far.
    /// </summary>
    private const float Travel = 55;

    private static readonly Surface Furniture = Finish.Polymer(0x76664a, 0.25f);

    /// <summary>
    /// The reload's knob hold at y -2, z 168 repeats the position of the slide's pin, and the right
    /// hand's (0, -48) that of the pistol grip; change them in pairs.
    /// </summary>
    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Receiver().Plus(Barrel()), 5000),
            new(GunPart.Stock, SlidingButt(-30, 250, Furniture).At(0, -14, 0), 400),
            new(GunPart.Slide, Pin(168, -2, 5.5f, 30, -28, 2).Chequered(2.4f)
                .Painted(Steel), 80) { Blowback = Travel * Millimetre },
            new(GunPart.Rounds, Shotshell(ShellGreen).At(0, -32, 130), 100, Mm(0, -32, 160)),
        ],
        Muzzle = Mm(0, 0, 640),
        Carry = Mm(160, -112, 305),
        Right = Hold.Grip(0, -48),
        Left = Hold.Under(335, -26, 27),
        Kick = new Kick(0.048f, 5, 0.2f),
        Ejects = new Ejection(Mm(20, 5, 120), 0.06f, 0.02f, IsShotshell: true),
        Reload = Reloads.FeedShells(2.3f, Hold.Under(140, -50, 16) with { Curl = 48 }, Hold.Knob(-42, -2, 168), Travel),
    };

    private static Shape Receiver() => Shape.Union(
        Plate(38, 8, (-36, -48), (-36, -6), (-14, 14), (10, 19), (210, 19), (210, -48))
            .Minus(Recess(104, 176, -8, 4, 38, 4).Painted(Soot)).Minus(Recess(-10, 200, -40, -35, 38))
            .Minus(Block(84, 180, -60, -45, 24, 3).Painted(Steel))
            .Painted(Finish.Metal(0x36383c, 0.7f, 0.1f)).Lettered("XM1014", 92, -22, 15),
        Rail(30, 200, 18),
        PeepSight(8, 17),
        ReflexSight(130, 26),
        Screws(38, (-16, -24), (196, -22)),
        PistolGrip(0, -48, Furniture));

    /// <summary>
    /// The handguard is bored to 13.5 around a barrel of 11.5, which leaves a gap of 2. Its slots
    /// are tilted before they are laid out from 240 to 422, since turning the finished row would
    /// swing all of it. The torch is shaped on the axis, then shifted aside to meet its clamp.
    /// </summary>
    private static Shape Barrel() => Shape.Union(
        Pipe(200, 640, 11.5f, 2.5f).Plus(Tube(200, 600, 12.5f, -31, bevel: 3)).Painted(Blued),
        Plate(54, 15, (208, 8), (450, 4), (450, -48), (300, -54), (208, -54)).Minus(Tube(200, 460, 13.5f))
            .Minus(Recess(-2, 2, -40, -8, 54, 2.5f).Turned(new Vector3(20, 0, 0)).Row(240, 13, 15), 0.001f)
            .Painted(Furniture),
        Block(452, 472, -47, 15, 32, 10).Plus(Block(540, 562, -46, 14, 32, 9)).Plus(Pin(550, -14, 9, 30, -18))
            .Painted(Black),
        Spindle((490, 9), (496, 12), (560, 12), (574, 18), (598, 18)).Chequered().Painted(Black)
            .Minus(Tube(594, 610, 14).Painted(Finish.Glowing(0xfff0c8))).At(-38, -14, 0),
        BladeSight(612, 11, 22));
}
