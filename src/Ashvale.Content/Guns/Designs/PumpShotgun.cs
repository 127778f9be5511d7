/*
 * Models a pump gun in which the hand and the stroke work from shared values. Design passes Travel
 * to both the firing cycle and the reload, and uses OnPump as the resting left hold and again in
 * the reload. Receiver and Barrel form the fixed body, and one loose shell is a part of its own.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The M3 Super 90: a heat shield, a ribbed wooden pump and spare shells on its side.</summary>
internal static class PumpShotgun
{
    private const int ShellRed = 0x92241c;
    /// <summary>
    /// Stroke in millimetres. It would bring the pump's rear edge from z 285 to 285 - 78 = 207,
    /// just clear of the receiver's front at 205, so a longer stroke needs a shorter pump.
    /// </summary>
    private const float Travel = 78;

    /// <summary>
    /// Bound to the Slide part so that the hand rides with the pump.
    /// </summary>
    private static readonly Hold OnPump = Hold.Under(365, -35, 24).On(GunPart.Slide);

    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Receiver().Plus(Barrel()), 5000),
            new(GunPart.Stock, Butt(-28, 250, Walnut).At(0, -16, 0), 300),
            new(GunPart.Slide, Pump(), 500),
            new(GunPart.Rounds, Shotshell(ShellRed).At(0, -32, 130), 100, Mm(0, -32, 160)),
        ],
        Muzzle = Mm(0, 0, 630),
        Carry = Mm(166, -110, 305),
        Right = Hold.Grip(0, -48),
        Left = OnPump,
        Kick = new Kick(0.055f, 6.5f, 0.26f),
        Cycle = Reloads.Pump(Travel),
        Ejects = new Ejection(Mm(20, 5, 120), 0.06f, 0.34f, IsShotshell: true),
        Reload = Reloads.FeedShells(2.2f, Hold.Under(140, -50, 16) with { Curl = 48 }, OnPump, Travel),
    };

    /// <summary>
    /// The ejection cut is centred at x 20 and 14 wide, so it opens the right wall and goes no
    /// further in than x 13.
    /// </summary>
    private static Shape Receiver() => Shape.Union(
        Plate(38, 6, (-34, -50), (-34, -12), (-8, 12), (36, 20), (205, 20), (205, -50))
            .Minus(Recess(30, 192, 4, 10, 38)).Minus(Block(92, 168, -12, 12, 14, 4, 20).Painted(Steel))
            .Minus(Block(84, 180, -60, -46, 24, 3).Painted(Steel))
            .Painted(Blued).Lettered("12 GA", 48, -20, 10),
        Rail(52, 196, 19),
        PeepSight(32, 19),
        SideSaddle(84, -19, 4, ShellRed),
        Screws(38, (0, -36), (44, -36)),
        PistolGrip(0, -48, Rubber));

    /// <summary>
    /// Within keeps the shroud above y -9 mm, leaving the underside free for the lower tube at y
    /// -32.
    /// </summary>
    private static Shape Barrel() => Shape.Union(
        Pipe(200, 620, 11.5f, 2.5f).Plus(Block(536, 554, -47, 15, 31, 8)).Painted(Black),
        Tube(200, 570, 11.5f, -32).Plus(Tube(556, 580, 13.5f, -32, bevel: 3).Chequered()).Painted(Blued),
        Shroud(212, 528, 19, 7, 31).Within(Shape.Above(-0.009f), 0.002f).Painted(Finish.Metal(0x5c6066, 0.7f, 0.25f)),
        Brake(580, 630, 16.5f),
        BladeSight(574, 11, 24));

    private static Shape Pump() => Block(285, 475, -59, -11, 51, 19)
        .Embossed(Block(-2.5f, 2.5f, -70, 0, 70, 0).Row(310, 14, 11), -0.002f, 0.0015f).Painted(Walnut);
}
