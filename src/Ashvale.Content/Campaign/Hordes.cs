using RProject;

namespace Ashvale.Content.Campaign;

/// <summary>The sorts of zombie that missions are made of. Speeds are those that the gaits are animated for.</summary>
public static class Hordes
{
    private const float Walk = 1.04f;
    private const float Lurch = 1.85f;
    private const float Run = 3.3f;

    public static readonly Horde Shambler = new(ZombieModel.Homeless, Health: 20, Damage: 8, Walk);
    public static readonly Horde Lurcher = new(ZombieModel.Homeless, Health: 17, Damage: 8, Lurch) { Girth = 96 };
    public static readonly Horde Runner = new(ZombieModel.Homeless, Health: 12, Damage: 6, Run) { Girth = 90 };
    // The same walkers in a cap that holds as much as the head: a head shot gains nothing until it is knocked off.
    public static readonly Horde CappedShambler = Shambler with { Hat = 10 };
    public static readonly Horde CappedLurcher = Lurcher with { Hat = 8 };
    public static readonly Horde CappedRunner = Runner with { Hat = 6 };
    public static readonly Horde Officer = new(ZombieModel.Policeman, Health: 26, Damage: 10, Walk);
    public static readonly Horde Warder = Officer with { Speed = Lurch, Health = 20, Hat = 10 };
    public static readonly Horde RiotOfficer = Officer with { Shield = 30 };
    public static readonly Horde Worker = new(ZombieModel.Machinist, Health: 32, Damage: 12, Walk) { Girth = 108 };
    public static readonly Horde HardHat = Worker with { Hat = 16 };

    /// <summary>Gear of five times its wearer's health is of the heavy sort.</summary>
    public static readonly Horde Juggernaut = Officer with { Health = 16, Hat = 80, Shield = 80, Girth = 110 };

    public static readonly Horde Dog = new(ZombieModel.Dog, Health: 9, Damage: 6, Speed: 4.2f);
    public static readonly Horde Toad = new(ZombieModel.Toad, Health: 12, Damage: 14, Speed: 2f);
    public static readonly Horde Venom = new(ZombieModel.Venom, Health: 22, Damage: 8, Walk);
    public static readonly Horde Bat = new(ZombieModel.Desmodus, Health: 6, Damage: 4, Speed: 3f);
    public static readonly Horde Boomer = new(ZombieModel.Boomer, Health: 36, Damage: 20, Speed: 1.5f);
    public static readonly Horde Crawler = new(ZombieModel.CrawlCeiling, Health: 16, Damage: 8, Speed: 1.8f);
    public static readonly Horde Scientist = new(ZombieModel.Scientist, Health: 26, Damage: 9, Walk);

    public static readonly Horde Rocky = Boss(ZombieModel.Rocky, health: 600, damage: 14, speed: 1.3f);
    public static readonly Horde Butcher = Boss(ZombieModel.Butcher, health: 400, damage: 12, speed: 4.5f);
    public static readonly Horde Troll = Boss(ZombieModel.Troll, health: 700, damage: 11, speed: 1.5f);

    // A boss's size is in its skeleton. Its death wins the mission, so it comes once, late, by the main door.
    private static Horde Boss(ZombieModel kind, int health, int damage, float speed) =>
        new Horde(kind, health, damage, speed) { Size = 100f }.Rush(door: 0, count: 1, from: 0.65f);
}
