/*
 * Synthesises the player's cries, heartbeats and death as recipes for SoundLibrary to register.
 * All combines the small builders below it, which layer signals with + and shift them with After.
 * Chance varies pitch and length, so takes of one sound differ.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>The player's pain and heartbeat.</summary>
internal static class PlayerSounds
{
    private static readonly Throat Man = new(1, Rasp: 0.22f, Breath: 0.25f);
    private static readonly Throat Panting = new(1, Rasp: 0, Breath: 1);
    /// <summary>
    /// Indexed directly by the take, from zero, so a recipe that calls Cry can have at most six
    /// takes.
    /// </summary>
    private static readonly string[] Cries = ["ar", "ou", "er", "am", "ru", "ao"];

    public static IEnumerable<Recipe> All =>
    [
        .. Recipe.Takes(6, "Player/Mauled", 0.9f, -21.5f, Room.Close, take =>
            Blow() + ZombieVoices.Snarl(take).Peak(0.4f) + Cry(take).Peak(0.7f).After(0.1f)),
        new("Player/Heart1", 1.7f, -27, Room.Close, () => Signal.Series(2, 0.85f, _ => Heartbeat(0.27f)))
        {
            // The loop is seamless because its length is a whole number of beats: 2 at 0.85 s make
            // 1.7 s.
            Loops = true,
        },
        new("Player/Heart2", 1.5f, -25, Room.Close, () =>
            Signal.Series(3, 0.5f, _ => Heartbeat(0.19f)) + Gasp("ue", 0.5f) + Gasp("ao", 0.7f).After(0.62f))
        {
            // Here 3 beats at 0.5 s make 1.5 s. The second gasp ends at 0.62 + 0.7 = 1.32 s,
            // inside the loop.
            Loops = true,
        },
        .. Volumes.At(Volumes.Effect,
        [
            .. Recipe.Takes(6, "Player/Hurt", 0.55f, -25, Room.Close, Cry),
            new("Player/LowHealth", 0.85f, -27, Room.Close, () => Heartbeat(0.27f)),
            new("Player/Death", 2.2f, -23, Room.Yard, () =>
                Man.Utter(1.1f, "aaoum", 190, 215, 140, 70).Shaped(0.6f, 1, 0.6f, 0.3f, 0) + Blow().After(1.05f)),
        ]),
    ];

    private static Signal Cry(int take) =>
        Man.Utter(Chance.About(0.28f), Cries[take], Chance.About(165), Chance.About(175), 105)
            .Drive(1.5f).Shaped(1, 0.9f, 0.4f, 0).Fade(0.015f, 0);

    private static Signal Blow() =>
        (Thump(0.25f, Chance.About(80)) + Snap(0.08f, 900) + Crackle(0.2f, 900, 2500).Band(1, 2800).Decay().Peak(0.7f))
            .Drive(2.5f);

    // Driven for overtones, or small speakers would play nothing of it.
    private static Signal Heartbeat(float gap) => Signal.Series(2, gap, i =>
        Thump(0.24f, 54 + 12 * i).Fade(0.012f, 0).Drive(3).LowPass(380).Peak(1 - 0.3f * i));

    /// <summary>
    /// Shapes plain noise with the mouth's vowels, so the breath has no pitch, and keeps it at 0.16
    /// or less, well under the heartbeat.
    /// </summary>
    private static Signal Gasp(string vowels, float seconds) =>
        Panting.Mouth(Hiss(seconds), vowels).Shaped(0, 0.16f, 0.1f, 0);
}
