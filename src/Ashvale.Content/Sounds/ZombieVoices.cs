using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>The calls of the creatures. Those that announce one are played a sixth faster than they are made.</summary>
internal static class ZombieVoices
{
    private static readonly Throat Walker = new(1.15f, Rasp: 0.75f, Breath: 0.35f);
    private static readonly Throat Choking = new(1.05f, Rasp: 0.95f, Breath: 0.5f);
    private static readonly Throat Hoarse = new(0.88f, Rasp: 0.65f, Breath: 0.45f);
    private static readonly Throat Bloated = new(1.55f, Rasp: 0.9f, Breath: 0.2f);
    private static readonly Throat Hound = new(0.98f, Rasp: 0.7f, Breath: 0.4f);
    private static readonly Throat Hisser = new(0.8f, Rasp: 0.8f, Breath: 0.8f);
    private static readonly Throat Tiny = new(0.42f, Rasp: 0.25f, Breath: 0.2f);
    private static readonly string[] Cries = ["ra", "ear", "oa", "aru", "ae", "uar", "rao"];

    /// <summary>Every creature's voice is this loud, give or take a decibel, so that none is lost in a fight.</summary>
    private const float Voice = -23.5f;

    public static IEnumerable<Recipe> All =>
    [
        new("Zombies/Appear", 4, 2.7f, Voice, Room.Street, Walkers),
        new("Zombies/Dog", 2, 2, Voice, Room.Street, take =>
            Hound.Utter(0.8f - 0.15f * take, take == 0 ? "rre" : "rur", 58 + 6 * take, 74, 66)
                .Tremolo(0.7f, 24 - 4 * take).Shaped(0, 0.5f, 0.6f, 0.2f)
            + Signal.Series(2 + take, 0.3f - 0.04f * take, _ => Bark()).After(0.75f - 0.15f * take)),
        new("Zombies/Bat", 2, 1.5f, Voice - 0.5f, Room.Street, take =>
            Signal.Series(3 + take, 0.19f - 0.03f * take, i =>
                Tiny.Utter(0.13f + 0.1f * i / (1 + take), take == 0 ? "iea" : "eie", 1300 + 200 * take, 2100, 1200)
                    .Shaped(0, 1, 0.6f, 0))
            + Signal.Series(6, 0.15f, _ => Whoosh(0.13f, 520).LowPass(2500).Peak(0.5f))),
        new("Zombies/Boomer", 2, 2.4f, Voice, Room.Street, take =>
            Bloated.Utter(1.7f, take == 0 ? "uoaou" : "ooauo", 44 - 4 * take, 62, 50 + 8 * take, 66, 36)
                .Flutter(0.8f, 26).Drive(2).Shaped(0, 1, 0.7f, 1, 0)
            + Gurgle(1.6f, 260 - 40 * take).Peak(0.45f)),
        new("Zombies/Toad", 2, 1.7f, Voice, Room.Street, take => Signal.Series(2 + take, 0.55f - 0.12f * take, i =>
            Bloated.Mouth(Saw(0.42f, 26, 38 + 8 * i - 4 * take, 30).HighPass(300), "oeo").Boost(5, 9, 420).Drive(2)
                .Shaped(0, 1, 0.9f, 0) + Bubble(140 + 20 * take).Peak(0.4f).Fade(0.004f, 0))),
        new("Zombies/Crawler", 2, 1.9f, Voice - 0.5f, Room.Street, take =>
            Signal.Series(16 - 4 * take, 0.045f + 0.01f * take, i =>
                Chitter(Chance.About(850 + 30 * i - 80 * take)).Peak(0.35f + 0.03f * i))
            + Hisser.Utter(0.8f, take == 0 ? "eia" : "aea", 260, 420 - 60 * take, 300).Shaped(0, 1, 0.6f, 0)
                .After(0.6f)),
        new Recipe("Zombies/VenomSpit", 1, Voice - 0.5f, Room.Yard, () =>
            Walker.Utter(0.35f, "ure", 70, 130).Flutter(0.9f, 50).Shaped(0, 0.6f, 0.8f)
            + (Squelch(0.35f, 1300) + Whoosh(0.3f, 3200).Peak(0.6f)).After(0.3f)).PlayedAt(Volumes.Effect),
        .. Volumes.At(Volumes.Effect, Recipe.Takes(7, "Zombies/Attack", 1.1f, Voice - 0.5f, Room.Yard, take =>
            Snarl(take).Peak(0.7f)
            + (Knock(Chance.About(150)) + Thump(0.2f, 85) + Crunch(0.3f, 1400).Peak(0.5f)).Peak(1).After(0.3f))),
    ];

    public static Signal Snarl(int take)
    {
        float hertz = Chance.Between(85, 150);
        return (Walker with { Size = Chance.About(1.05f) })
            .Utter(Chance.About(0.6f), Cries[take % Cries.Length], hertz, hertz * 1.45f, hertz * 1.2f, hertz * 0.7f)
            .Drive(3).Shaped(0, 1, 0.8f, 0.5f, 0);
    }

    public static Signal Grunt(int take)
    {
        float hertz = Chance.Between(95, 150);
        return Walker.Utter(Chance.About(0.34f), Cries[take % Cries.Length], hertz, hertz * 0.55f)
            .Drive(2).Shaped(1, 0.8f, 0).Fade(0.02f, 0);
    }

    /// <summary>
    /// The walkers' calls as they come: a long moan, a choking snarl, a wet groan from deep in the chest and a hoarse
    /// wail. Each walker's is played a little higher or lower, so that no two sound alike.
    /// </summary>
    private static Signal Walkers(int take) => take switch
    {
        0 => Walker.Utter(1.9f, "muoaaru", 62, 84, 98, 90, 70, 44).Drive(2).Shaped(0, 0.6f, 1, 0.8f, 0.6f, 0)
            + Hisser.Utter(1.2f, "rao", 50, 35).Shaped(0, 0.2f, 0.12f, 0).After(1),
        1 => Signal.Series(2, 0.62f, i =>
                Choking.Utter(0.55f + 0.25f * i, i == 0 ? "rae" : "aroa", 118 - 14 * i, 150, 104, 80)
                    .Drive(3).LowPass(6000).Shaped(0, 1, 0.75f, 0.4f, 0))
            + Hiss(0.5f).Band(3, 900, 1500).Shaped(0, 1, 0).Peak(0.12f).After(0.5f),
        2 => Bloated.Utter(1.6f, "ouoar", 48, 62, 70, 52, 40).Flutter(0.6f, 14).Drive(2.5f)
                .Shaped(0, 0.8f, 1, 0.7f, 0)
            + Gurgle(1.3f, 180).Peak(0.25f).After(0.2f),
        _ => Hoarse.Utter(1.8f, "eaaaeo", 150, 210, 235, 190, 130, 100).Drive(2).Shaped(0, 0.7f, 1, 0.6f, 0.3f, 0)
            + Hisser.Utter(0.7f, "ae", 90, 60).Shaped(0, 0.3f, 0).Peak(0.4f).After(1.6f),
    };

    // Driven hard and cut in at once, a bark's first moment is a spike across every frequency: so the grit of the
    // drive is kept below the top octaves, and the onset swells over some milliseconds.
    private static Signal Bark() =>
        Hound.Utter(0.2f, "uaau", 210, Chance.About(400), 300, 170).Drive(4).LowPass(5000, 3500)
            .Shaped(1, 0.6f, 0).Fade(0.02f, 0);

    /// <summary>A claw's tap on a hard floor, duller than a knock on wood.</summary>
    private static Signal Chitter(float hertz) => Knock(hertz).LowPass(hertz * 2.5f).Fade(0.0015f, 0);

    private static Signal Gurgle(float seconds, float hertz) =>
        Signal.Scatter(30, seconds, () => Bubble(Chance.About(hertz, 0.5f)));
}
