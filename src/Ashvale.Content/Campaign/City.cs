/*
 * Lays out the whole campaign as data: five districts, each with its missions, their place on the
 * map, length, toughness, hordes and rewards. Each district comes from its own method, which runs
 * once when Districts is first set up, and MissionMap walks that array to build the game's
 * template. Hordes are written as chains on the shared records of the Hordes class; each step
 * returns a changed copy, so the shared ones stay as they are. Door numbers in At refer to the
 * doors of the site named in the same mission.
 */
using static Ashvale.Content.Campaign.BattleSites;
using static Ashvale.Content.Campaign.Hordes;

namespace Ashvale.Content.Campaign;

/// <summary>The campaign: once round Ashvale from the shelter in the south, then in to the citadel.</summary>
public static class City
{
    /// <summary>
    /// Each spot lies within this radius, the farthest being those on the rim at 0.5.
    /// </summary>
    public const float Radius = 0.6f;

    /// <summary>
    /// The four distances from the middle at which missions are set, besides the Citadel at 0.
    /// Together with a bearing they fix which locations count as neighbours, so changing one can
    /// alter who sends walkers where.
    /// </summary>
    private const float Rim = 0.5f;
    private const float Canal = 0.42f;
    private const float Ring = 0.35f;
    private const float Core = 0.2f;

    /// <summary>
    /// The wedges must join up all the way round: 62 + 62 + 84 + 76 + 76 = 360 degrees. Old Town
    /// runs past north, so it ends at 433, which is the 73 where Harbour begins.
    /// </summary>
    public static readonly District[] Districts = [StBrides(), Millside(), University(), OldTown(), Harbour()];

    /// <summary>
    /// Walks the districts afresh on each use, but yields the same mission records.
    /// </summary>
    public static IEnumerable<Mission> Missions => Districts.SelectMany(district => district.Missions);

    // A wall of damage: nine of one sort in caps, five by one door and four by the main one, two runners and two of
    // another sort. A cap holds as much as the head, so a head shot gains nothing, and the gun's level decides.
    private static Horde[] Wall(Horde guards, Horde runners, Horde others) =>
        [guards.Only(5), guards.At(0).From(0.2f).Only(4), runners.Only(2), others.Only(2)];

    // Walkers only: the player learns to aim for the head, then to look round, then to choose a target.
    private static District StBrides() => new(1, "St Bride's", 149, 211, Ferocity: 1f)
    {
        Missions =
        [
            new(4, "", Hospital, (162, Rim), 0.6f, 1.8f, [Shambler.At(0, 9), Shambler.At(2).From(0.4f)])
            {
                // The nearest is the East Ward, 17 degrees along the rim and about 0.148 away,
                // just ahead of the Night Clinic at 0.156.
                Neighbours = 1,
            },
            new(1, "1-1 East Ward", Hospital, (179, Rim), 0.75f, 2.2f,
                [Shambler.At(0, 10), Shambler.At(5).From(0.2f), Lurcher.Rush(1, 3, from: 0.7f)])
            {
                Gun = GunIds.M1911,
                Neighbours = 2,
            },
            new(2, "1-2 Night Clinic", Hospital, (168, Ring), 0.8f, 2.6f,
                [Shambler.At(3, 8), Officer.At(0).From(0.2f), Lurcher.Rush(1, 4, from: 0.75f)])
            {
                Neighbours = 2,
            },
            new(3, "1-3 Isolation Wing", Hospital, (190, Ring), 0.9f, 3f,
                [Officer.At(1), Lurcher.At(5, 9), Runner.Rush(0, 3, from: 0.8f)])
            {
                Gun = GunIds.MP5,
                Neighbours = 2,
            },
            new(5, "1-4 Infirmary Halt", Subway, (197, Rim), 1f, 3.4f,
                [Lurcher.At(2), Officer.At(0), Runner.Rush(1, 2, from: 0.4f), Shambler.Rush(4, 4, from: 0.75f)])
            {
                Neighbours = 2,
            },
        ],
    };

    // Dogs, mill hands and toads, and Rocky at the end.
    private static District Millside() => new(2, "Millside", 211, 273, Ferocity: 1f)
    {
        Missions =
        [
            new(20, "2-1 Mill Bridge", Bridge, (211, Canal), 1f, 4f,
                [Lurcher.At(2, 8), Lurcher.At(4, 8), Dog.At(0).From(0.2f), Runner.Rush(1, 3, from: 0.8f)])
            {
                // St Bride's lists five missions, so one can be left unwon. The spot's bearing,
                // 211, is also the district's first edge, where its bridge belongs; the two have
                // to move together.
                OpensAfter = 4,
            },
            new(21, "2-2 Tinners' Row", Slum, (225, Rim), 1f, 4.5f,
                [Worker.At(0, 8), Lurcher.At(2, 9), Dog.Rush(0, 2, from: 0.3f), Dog.Rush(1, 3, from: 0.7f)])
            {
                Gun = GunIds.M3S90,
            },
            new(22, "2-3 Loom Street", CityCorner, (231, Ring), 1.1f, 5f,
                [Worker.At(1), Lurcher.At(2, 8), Runner.At(0).From(0.3f), Runner.Rush(5, 3, from: 0.8f)]),
            new(23, "2-4 The Sumps", Slum, (242, Rim), 1.1f, 5.4f,
                [Toad.At(0, 8).From(0.15f), Lurcher.At(5, 9), Shambler.Rush(4, 6, from: 0.7f)])
            {
                Sends = Lurcher,
            },
            new(24, "2-5 Foundry Station", Subway, (254, Ring), 1.2f, 5.6f,
                [Worker.At(0), Lurcher.At(3), Toad.At(1).From(0.4f).Only(3), Dog.Rush(0, 3, from: 0.8f)])
            {
                Gun = GunIds.P90,
                Sends = Officer,
            },
            new(25, "2-6 Quarry Gate", Slum, (259, Rim), 0.9f, 5.6f, [Rocky, Lurcher.At(2), Dog.At(1).Only(2)])
            {
                Sends = Worker,
            },
        ],
    };

    // Where it began: spitters, bats, riot gear and the scientists themselves.
    private static District University() => new(3, "University", 273, 357, Ferocity: 1f)
    {
        Missions =
        [
            new(40, "3-1 College Bridge", Bridge, (273, Canal), 1.2f, 5.6f,
                [CappedLurcher.At(4), Venom.At(1), Worker.At(5).Only(4), CappedRunner.Rush(0, 4, from: 0.75f)])
            {
                // The two districts before this one list 11 missions between them, so 8 wins leave
                // some slack.
                OpensAfter = 8,
            },
            new(41, "3-2 Campus Station", Subway, (287, Rim), 1.2f, 7f,
                [Bat.At(0, 10), CappedLurcher.At(2, 10), Officer.At(1, 8), Bat.Rush(1, 4, from: 0.8f)])
            {
                Gun = GunIds.Magnum,
            },
            new(42, "3-3 Cordon Square", CityCorner, (300, Ring), 1.25f, 7.4f,
                [RiotOfficer.At(0), Warder.At(3), Dog.At(1), CappedRunner.Rush(5, 5, from: 0.7f)])
            {
                Sends = Officer,
            },
            new(43, "3-4 Teaching Hospital", Hospital, (306, Rim), 1.25f, 7.8f,
            [
                Scientist.At(0).Only(4), CappedLurcher.At(3, 8), Venom.At(5).From(0.2f).Only(4),
                CappedRunner.Rush(1, 5, from: 0.8f),
            ])
            {
                Gun = GunIds.XM1014,
                Sends = CappedLurcher,
            },
            new(44, "3-5 Students' Quarter", Slum, (324, Rim), 1.3f, 7.8f,
                [CappedRunner.At(2, 10), Toad.At(1), HardHat.At(0), Bat.At(0).From(0.5f), Dog.Rush(1, 4, from: 0.8f)]),
            // The wall for a gun that was never upgraded.
            new(45, "3-6 Remand Centre", Prison, (330, Ring), 1.3f, 32f,
                Wall(Warder.At(2), CappedRunner.At(4), Venom.At(1).From(0.3f)))
            {
                // Toughness multiplies the guards' base health, so a warder here has about 20 * 32
                // = 640. With no neighbours the reach is 0, and the wall stays at its thirteen
                // zombies. Sends still counts, since the Biolab takes in four neighbours and this
                // is one of its two nearest.
                Gun = GunIds.AK47,
                Sends = Officer,
                Neighbours = 0,
            },
            new(46, "3-7 Library Steps", CityCorner, (343, Rim), 1.4f, 7.6f,
            [
                Scientist.At(0).From(0.3f).Only(3), RiotOfficer.At(1).Only(2), CappedShambler.At(4).Only(6),
                Bat.At(1).Only(5), CappedRunner.Rush(0, 4, from: 0.8f),
            ])
            {
                Sends = CappedLurcher,
                Neighbours = 0,
            },
            new(50, "3-X The Biolab", Biolab, (315, Core), 0.5f, 6.5f,
                [CappedLurcher.At(2), Scientist.At(0), Toad.At(1), Bat.At(1)])
            {
                Neighbours = 4,
            },
        ],
    };

    // Things that burst and things that come from above, and the Butcher.
    private static District OldTown() => new(4, "Old Town", 357, 433, Ferocity: 1.1f)
    {
        Missions =
        [
            new(70, "4-1 Market Bridge", Bridge, (357, Canal), 1.4f, 7.8f,
                [Boomer.At(0).Only(5), CappedLurcher.At(2), CappedRunner.At(4).From(0.3f), Dog.Rush(1, 2, from: 0.8f)])
            {
                // The earlier districts list 19 missions, bridges included, so 14 wins are within
                // reach without clearing them.
                OpensAfter = 14,
            },
            new(71, "4-2 Almshouse", Hospital, (13, Rim), 1.4f, 10f,
                [Crawler.At(0, 7), CappedLurcher.At(4, 7), Worker.At(1), CappedShambler.Rush(0, 10, from: 0.7f)])
            {
                Gun = GunIds.FlameThrower,
            },
            new(72, "4-3 Crypt Street", Subway, (21, Ring), 1.4f, 77f,
                Wall(CappedLurcher.At(5), CappedRunner.At(3), Boomer.At(1).From(0.5f)))
            {
                // The third stream starts at half of 1.4 minutes, after 0.7. Sends needs no door:
                // without one the stream is marked as sent from elsewhere rather than let in by a
                // door of its own.
                Sends = CappedLurcher,
                Neighbours = 0,
            },
            new(73, "4-4 Tanners' Yard", Slum, (35, Rim), 1.5f, 66f,
                Wall(HardHat.At(4), CappedRunner.At(2), Venom.At(3).From(0.3f)))
            {
                // A hard hat starts from 32 health, not 20, so a lower toughness still gives 32 *
                // 66 = 2112. Compare walls by that product and not by the factor alone.
                Gun = GunIds.CS5,
                Sends = Worker,
                Neighbours = 0,
            },
            new(74, "4-5 Debtors' Gaol", Prison, (35, Core), 1.5f, 86f,
                Wall(Warder.At(3), CappedRunner.At(4), Boomer.At(1).From(0.6f)))
            {
                // Guards come by door 3 from the start and by door 0 after a fifth of the time,
                // 0.3 minutes. Wall sets that second door itself, so only the first is chosen
                // here.
                Sends = Officer,
                Neighbours = 0,
            },
            new(75, "4-6 Cathedral Close", CityCorner, (49, Ring), 1.5f, 112f,
                Wall(CappedShambler.At(3), CappedRunner.At(5), Toad.At(1).From(0.4f)))
            {
                // At 20 * 112 = 2240 these guards have the most health of all the walls. The
                // Shambles, with one neighbour to draw on, has this as its nearest at about 0.16,
                // so the capped lurchers go there.
                Gun = GunIds.M249,
                Sends = CappedLurcher,
                Neighbours = 0,
            },
            new(76, "4-7 The Shambles", CityCorner, (57, Rim), 1.2f, 12.5f,
                [Butcher, CappedShambler.At(4), Dog.At(1).Only(4)]),
        ],
    };

    // Everything at once.
    private static District Harbour() => new(5, "Harbour", 73, 149, Ferocity: 1.1f)
    {
        Missions =
        [
            new(100, "5-1 Harbour Bridge", Bridge, (73, Canal), 1.1f, 12f,
                [Rocky with { Health = 800 }, CappedRunner.At(5).Only(6), Warder.At(4).Only(3), Bat.At(1).Only(6)])
            {
                // The with expression changes health alone, so this Rocky still comes once, by
                // door 0, at 0.65 * 1.1 = 0.715 minutes. His health is about 800 * 12 = 9600,
                // against 600 * 5.6 = 3360 at the Quarry Gate.
                OpensAfter = 20,
                Neighbours = 0,
            },
            new(101, "5-2 Power Station", Subway, (89, Rim), 1.6f, 11.5f,
            [
                HardHat.At(0), CappedRunner.At(3), Boomer.At(1).Only(6), Bat.At(0),
                CappedLurcher.Rush(4, 6, from: 0.8f),
            ])
            {
                Gun = GunIds.Laser,
            },
            new(102, "5-3 Customs House", CityCorner, (97, Ring), 1.6f, 13f,
                [Juggernaut.At(0).Only(3), Warder.At(3, 8), Dog.At(1, 8), Venom.At(2).Only(5), CappedRunner.At(5, 8)])
            {
                Gun = GunIds.Minigun,
                Sends = CappedLurcher,
            },
            new(103, "5-4 Seamen's Hospital", Hospital, (108, Rim), 1.6f, 74f,
                Wall(Warder.At(2), CappedRunner.At(1), Toad.At(5).From(0.3f)))
            {
                // The Railyard's reach of four neighbours takes this location in, so its capped
                // lurchers turn up there although it draws on nobody itself.
                Sends = CappedLurcher,
                Neighbours = 0,
            },
            new(104, "5-5 Netmakers' Lane", Slum, (125, Ring), 1.7f, 68f,
                Wall(HardHat.At(5), CappedRunner.At(3), Boomer.At(1).From(0.3f)))
            {
                // A hard hat here has about 32 * 68 = 2176 health, a small step up from the 2112
                // at Tanners' Yard.
                Gun = GunIds.MGL,
                Sends = Worker,
                Neighbours = 0,
            },
            new(105, "5-6 The Barracks", Prison, (111, Core), 1.8f, 82f,
                Wall(Warder.At(2), CappedRunner.At(4), Crawler.At(1).From(0.3f)))
            {
                // The Citadel stands at the middle and has one neighbour. This is the district's
                // only location at the core distance, 0.2 away and so the nearest, which makes
                // these officers its reinforcements.
                Gun = GunIds.SoundBreaker,
                Sends = Officer,
                Neighbours = 0,
            },
            new(107, "5-X The Railyard", RailRoad, (131, Rim), 0.5f, 13f,
                [Dog.At(0, 8), Boomer.At(1), CappedRunner.At(2, 8), Bat.At(1)])
            {
                Neighbours = 4,
            },
            new(110, "5-7 The Citadel", Prison, (0, 0), 1.4f, 15f,
                [Troll, CappedRunner.At(4).Only(7), Warder.At(2).Only(4), Crawler.At(1).From(0.2f).Only(3)]),
        ],
    };
}
