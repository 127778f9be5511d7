using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>The calls of the creatures. Those that announce one are played a sixth faster than they are made.</summary>
internal static class ZombieVoices
{
    private static readonly Throat Walker = new(1.15f, Rasp: 0.75f, Breath: 0.35f);
    private static readonly Throat Bloated = new(1.55f, Rasp: 0.9f, Breath: 0.2f);
    private static readonly Throat Hound = new(0.98f, Rasp: 0.7f, Breath: 0.4f);
    private static readonly Throat Hisser = new(0.8f, Rasp: 0.8f, Breath: 0.8f);
    private static readonly Throat Tiny = new(0.42f, Rasp: 0.25f, Breath: 0.2f);
    private static readonly string[] Cries = ["ra", "ear", "oa", "aru", "ae", "uar", "rao"];

    public static IEnumerable<Recipe> All =>
    [
        new("Zombies/Appear", 2.7f, -26, Room.Street, () =>
            Walker.Utter(1.9f, "muoaaru", 62, 84, 98, 90, 70, 44).Drive(2).Shaped(0, 0.6f, 1, 0.8f, 0.6f, 0)
            + Hisser.Utter(1.2f, "rao", 50, 35).Shaped(0, 0.2f, 0.12f, 0).After(1)),
        new("Zombies/Dog", 2, -25, Room.Street, () =>
            Hound.Utter(0.8f, "rre", 58, 74, 66).Tremolo(0.7f, 24).Shaped(0, 0.5f, 0.6f, 0.2f)
            + Signal.Series(2, 0.3f, _ => Bark()).After(0.75f)),
        new("Zombies/Bat", 1.5f, -29, Room.Street, () =>
            Signal.Series(3, 0.19f, i => Tiny.Utter(0.13f + 0.1f * i, "iea", 1300, 2100, 1200).Shaped(0, 1, 0.6f, 0))
            + Signal.Series(6, 0.15f, _ => Whoosh(0.13f, 520).Peak(0.5f))),
        new("Zombies/Boomer", 2.4f, -25, Room.Street, () =>
            Bloated.Utter(1.7f, "uoaou", 44, 62, 50, 66, 36).Flutter(0.8f, 26).Drive(2).Shaped(0, 1, 0.7f, 1, 0)
            + Gurgle(1.6f, 260).Peak(0.45f)),
        new("Zombies/Toad", 1.7f, -26, Room.Street, () => Signal.Series(2, 0.55f, i =>
            Bloated.Mouth(Saw(0.42f, 26, 38 + 8 * i, 30).HighPass(300), "oeo").Boost(5, 9, 420).Drive(2)
                .Shaped(0, 1, 0.9f, 0) + Bubble(140).Peak(0.4f))),
        new("Zombies/Crawler", 1.9f, -27, Room.Street, () =>
            Signal.Series(16, 0.045f, i => Knock(Chance.About(850 + 30 * i)).Peak(0.35f + 0.03f * i))
            + Hisser.Utter(0.8f, "eia", 260, 420, 300).Shaped(0, 1, 0.6f, 0).After(0.6f)),
        new Recipe("Zombies/VenomSpit", 1, -27, Room.Yard, () =>
            Walker.Utter(0.35f, "ure", 70, 130).Flutter(0.9f, 50).Shaped(0, 0.6f, 0.8f)
            + (Squelch(0.35f, 1300) + Whoosh(0.3f, 3200).Peak(0.6f)).After(0.3f)).PlayedAt(Volumes.Effect),
        .. Volumes.At(Volumes.Effect, Recipe.Takes(7, "Zombies/Attack", 1.1f, -27, Room.Yard, take =>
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

    private static Signal Bark() =>
        Hound.Utter(0.2f, "uaau", 210, Chance.About(400), 300, 170).Drive(4).Shaped(0.3f, 1, 0.6f, 0);

    private static Signal Gurgle(float seconds, float hertz) =>
        Signal.Scatter(30, seconds, () => Bubble(Chance.About(hertz, 0.5f)));
}
