using System.Globalization;
using System.Text.RegularExpressions;

namespace RProject;

/// <summary>A place on the city map: a mission, and a nest of zombies while a neighbour is defended.</summary>
public sealed partial class MapZombieLocation : Component
{
    public const string PatternInZone = @".(\d*)$";
    public const int BaseId = RDefine.BASE_LEVEL_ID;

    // Spitters and bombers need room to be seen and shot before they strike.
    private const float NearestDoorForRangedKinds = 7f;
    private const int EndlessCashMultiplier = 10;
    private const int FirstNonGunDrop = 100;

    public SceneInfo scene = new();

    /// <summary>Entry 0 is what the location sends to its neighbours.</summary>
    public ZombieInfo[] zombies = [];
    public ZombieMultiplier multiplier = new();
    public DoorInfo[] doorInfos = [];
    public string levelName = "";

    /// <summary>The mission id, under which progress is saved.</summary>
    public int id;
    public int difficult;
    public bool showZombieList;

    /// <summary>Map units to the defended location.</summary>
    public float distance;
    public bool isBossOut;
    public bool needRefresh = true;
    public int zoneId;
    public int idInZone = -1;

    public static bool hasAnimAppear(ZombieModel kind) => IsWalker(kind) || kind == ZombieModel.Venom;

    public bool isEndless() => scene.type is SceneID.RailRoad or SceneID.Biolab;

    public bool isReplayableLevel() => isEndless();

    public int getCashMultiplier() => isEndless() ? EndlessCashMultiplier : 1;

    public bool IsBridge() => scene.type == SceneID.Bridge;

    public bool isBase() => id == BaseId;

    public int getGunDrop() => scene.dropItem < FirstNonGunDrop ? enumGunId[scene.dropItem] : 0;

    public BattleConfig getConfig() => new()
    {
        battleInfoID = id,
        idPosition = (byte)scene.type,
        biasHealthZombie = 1f,
        FuelDamage = BattleConfig.DefaultFuelDamage,
    };

    /// <summary>The number that the level's name ends in, or 0.</summary>
    public int getIDinZone()
    {
        if (idInZone < 0)
        {
            idInZone = TrailingNumber().Split(levelName) is [_, var digits, ..]
                && int.TryParse(digits, CultureInfo.InvariantCulture, out int number) ? number : 0;
        }

        return idInZone;
    }

    public string getZoneName() => getIDinZone() > 0 ? idInZone.ToString(CultureInfo.InvariantCulture) : "";

    public string getSceneName() => Scenes.FirstOrDefault(row => row.Scene == scene.type).ShortName ?? "";

    public int getDoorIndexAt(Vector3 pos) => getDoorIndexAt(pos, scene.orientation);

    /// <summary>The door whose sector holds a position, given in the space of this location's parent.</summary>
    public int getDoorIndexAt(Vector3 pos, float orientation)
    {
        Vector3 towards = pos - Node.LocalPosition;
        float bearing = Vector3.Angle(Vector3.Forward, towards);
        if (Vector3.Angle(Vector3.Right, towards) > 90f)
        {
            bearing = 360f - bearing;
        }

        int door = (int)((bearing - orientation + 360f) % 360f / (360f / doorInfos.Length));
        return Maths.Clamp(door, 0, doorInfos.Length - 1);
    }

    public bool isOkToSpawn(ZombieInfo entry, int door) => entry.type switch
    {
        ZombieModel.CrawlCeiling => scene.type is SceneID.Hospital or SceneID.Prison,
        ZombieModel.Desmodus => true,
        ZombieModel.Venom or ZombieModel.Boomer or ZombieModel.Toad
            when doorInfos[door] is { type: AppearanceType.Normal, distance: < NearestDoorForRangedKinds } => false,
        var kind when doorInfos[door].hasWayPoint => IsWalker(kind),
        var kind => hasAnimAppear(kind) || doorInfos[door].type == AppearanceType.Normal,
    };

    public bool isOkForShield(ZombieInfo entry, int door) =>
        IsWalker(entry.type) && (entry.ammorShield <= 0 || doorInfos[door].type == AppearanceType.Normal);

    /// <summary>A location keeps nothing from one battle to the next.</summary>
    public void reset()
    {
    }

    public void resetToDefault()
    {
        scene = new SceneInfo { type = SceneID.Hospital, attractingRadius = 1f, duration = 1f };
        zombies = [new ZombieInfo { speedRandom = 0f }];
        multiplier = new ZombieMultiplier();
        doorInfos = [];
    }

    protected override void OnStart()
    {
        RSystem.dicBattleConfig.Add(id, getConfig());
        if (CityMapView.instance.Exists())
        {
            CityMapView.instance.updateModel(this);
        }

        getIDinZone();
    }

    private static bool IsWalker(ZombieModel kind) =>
        kind is ZombieModel.Homeless or ZombieModel.Machinist or ZombieModel.Policeman;

    [GeneratedRegex(PatternInZone)]
    private static partial Regex TrailingNumber();
}
