/*
 * Lists the menu, cash, equipment and radio sounds as recipes. Switch is the common press behind
 * the button takes and both clicks, and Static is the noise around the radio's beeps. The last
 * group gets the effect volume, while the ones before it are given none here.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Instruments;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>Buttons, counters, cash and the radio.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The button's takes differ only in pitch: 560, 590 and 620. The radio beeps at 1175 and 1760
    /// hertz, and its second burst of static waits until 0.4 seconds, when both are over. The
    /// counter's fourteen strikes climb from 1900 to 2485, the last one starting at 0.715 of 0.9
    /// seconds.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        // Short, since the menu's channel ignores a click while the last one sounds.
        .. Recipe.Takes(3, "Interface/Button", 0.14f, -29, Room.Close, take => Switch(560 + 30 * take)),
        new("Interface/Radio", 0.7f, -28, Room.Close, () =>
            Click(1300) + Static(0.22f).Peak(0.4f).After(0.02f)
            + Signal.Series(2, 0.075f, i => Sine(0.07f, 1175 + 585 * i).Drive(2).Fade(0.004f, 0.02f).Peak(0.2f))
                .After(0.24f) + Static(0.12f).Peak(0.25f).After(0.4f)),
        new("Interface/Cash", 1.1f, -26, Room.Close, () =>
            Clack(760).Peak(0.7f) + Shards(14, 0.45f, 4300).Peak(0.55f).After(0.05f)
            + Resonator.Bell.Strike(0.9f, 2349).Peak(0.6f).After(0.09f)),
        new("Interface/Equip", 0.8f, -25, Room.Yard, () =>
            Rustle(0.16f).Peak(0.25f) + Clack(1250).Peak(0.7f).After(0.08f) + Scrape(0.1f, 2200, 1300).Peak(0.3f)
                .After(0.14f) + (Clack(880) + Thump(0.2f, 95).Peak(0.6f)).After(0.24f)),
        .. Volumes.At(Volumes.Effect,
        [
            new("Interface/Click", 0.12f, -29, Room.Close, () => Switch(820)),
            new("Interface/ClickOk", 0.3f, -29, Room.Close, () => Switch(590) + Switch(880).After(0.07f)),
            new("Interface/Spin", 0.12f, -29, Room.Close, () => Click(1750) + Knock(700)),
            new("Interface/Counting", 0.9f, -29, Room.Close, () => Signal.Series(14, 0.055f, i =>
                Resonator.Glass.Strike(0.07f, 1900 + 45 * i) + Click(2600).Peak(0.4f))),
            new("Interface/GetGift", 1.5f, -25, Room.Street, () =>
                MusicBox.Notes("D5 A5 D6 F#6 A6", 0, interval: 0.055f) + Shards(12, 0.6f, 6000).Peak(0.2f)),
        ]),
    ];

    /// <summary>
    /// The click and the thump follow the pitch, so a press keeps its character when retuned: 560
    /// gives a click at 1792 and a thump at 160.
    /// </summary>
    private static Signal Switch(float hertz) =>
        Knock(hertz) + Click(hertz * 3.2f).Peak(0.45f) + Thump(0.06f, hertz / 3.5f).Peak(0.5f);

    /// <summary>
    /// The crackle is raised sixfold to stand out from the hiss, and both pass through one band so
    /// they sound like the same small speaker.
    /// </summary>
    private static Signal Static(float seconds) =>
        (Hiss(seconds) + Crackle(seconds, 200).Times(6)).Band(1.5f, 1900).Flutter(0.6f, 60).Fade(0.004f, 0.02f);
}
