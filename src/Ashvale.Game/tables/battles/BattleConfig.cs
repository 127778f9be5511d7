/*
 * Holds one row of a battle table and turns its raw columns into usable values. BattleTable calls
 * ParseData on each row once the table is loaded, which fills the gift dictionary and caps the
 * surroundings. For ids past the table it clones a row with a negative id and changes the copy.
 */
using System.Globalization;

namespace RProject;

/// <summary>The settings of one battle; a negative id marks a row that later battles are built from.</summary>
public sealed class BattleConfig
{
    public const ushort DefaultFuelDamage = 100;

    public int battleInfoID;
    /// <summary>
    /// BattleTable matches this exactly in its picks: 1 for easy, 2 for medium, 3 for hard.
    /// </summary>
    [WhenEmpty(0)] public byte difficultInfo;
    [WhenEmpty(0)] public byte difficultByLevel;
    [WhenEmpty(0)] public byte suggestGun;
    /// <summary>
    /// The one column here with a WhenEmpty value other than 0; setDefault writes 0 instead, so the
    /// two defaults differ.
    /// </summary>
    [WhenEmpty(3)] public byte suggestGunLevel;
    [WhenEmpty(0)] public byte idPosition;
    [WhenEmpty(0)] public int gamemoney;
    [WhenEmpty(0)] public int paymoney;
    public string type = "";
    [WhenEmpty(0)] public byte desID;
    [WhenEmpty(0)] public byte id_NameIconMap;
    [WhenEmpty(0)] public ushort bossID;
    public string strSetZombie = "";
    [WhenEmpty(0)] public int missionID;
    [WhenEmpty(0)] public float timeRelaxPerWave;
    public string giftInWave = "";
    public string numberGiftInWave = "";
    /// <summary>
    /// Gifts by wave number, derived by ParseData from the two strings above.
    /// </summary>
    [Computed] public Dictionary<int, int> dicNumberGiftInWave = [];
    [WhenEmpty(0)] public int powDamageReceived;
    [WhenEmpty(0)] public int numberEnvironment;
    /// <summary>
    /// BattleTable treats 1 as a regular battle and any other value as a bonus battle.
    /// </summary>
    [WhenEmpty(0)] public ushort biasReward;
    [WhenEmpty(0)] public float biasHealthZombie;
    [WhenEmpty(0)] public int lightmap;
    [WhenEmpty(0)] public int minbattleonmap;
    [WhenEmpty(0)] public int HealthStone;
    [WhenEmpty(0)] public ushort FuelDamage;
    [WhenEmpty(0)] public ushort IDZombiePreview;
    [WhenEmpty(0)] public ushort PlayerPos;

    /// <summary>Works out the gifts per wave and holds the surroundings to the places that the scene has.</summary>
    public void ParseData()
    {
        // Emptied first so that a second run leaves no waves from older strings.
        dicNumberGiftInWave.Clear();
        int[] waves = Numbers(giftInWave);
        int[] gifts = Numbers(numberGiftInWave);
        for (int i = 0; i < waves.Length; i++)
        {
            // Pairs the lists by position: waves "3;5" with gifts "2" give 3 → 2 and 5 → 0, as a
            // missing count becomes 0. Surplus counts are ignored, and a repeated wave keeps its
            // last count.
            dicNumberGiftInWave[waves[i]] = gifts.ElementAtOrDefault(i);
        }

        if (ConfigManager.instance.configEnvironmentPosition is { } places)
        {
            numberEnvironment = Math.Min(numberEnvironment, places.GetMaxNumberEnvironmentInScence(idPosition));
        }
    }

    /// <summary>
    /// A shallow copy: numbers and strings are independent, but the gift dictionary is shared with
    /// the source row, so calling ParseData on a clone would change both.
    /// </summary>
    public BattleConfig Clone() => (BattleConfig)MemberwiseClone();

    /// <summary>
    /// Leaves battleInfoID and the gift dictionary as they are.
    /// </summary>
    public void setDefault()
    {
        gamemoney = 0;
        paymoney = 0;
        difficultInfo = 1;
        difficultByLevel = 1;
        suggestGun = 2;
        suggestGunLevel = 0;
        idPosition = 2;
        desID = 0;
        id_NameIconMap = 0;
        bossID = 0;
        type = "A";
        strSetZombie = "";
        missionID = 1;
        timeRelaxPerWave = 0;
        giftInWave = "";
        numberGiftInWave = "";
        powDamageReceived = 40;
        numberEnvironment = 0;
        biasReward = 1;
        biasHealthZombie = 1;
        lightmap = 0;
        minbattleonmap = 1;
        HealthStone = 1;
        FuelDamage = DefaultFuelDamage;
        IDZombiePreview = 0;
        PlayerPos = 1;
    }

    public void PrintDebug() => CDebug.Log(RecordColumns.Dump(
        this,
        "BattleConfigRecord",
        nameof(battleInfoID),
        nameof(difficultInfo),
        nameof(difficultByLevel),
        nameof(suggestGun),
        nameof(suggestGunLevel),
        nameof(idPosition),
        nameof(gamemoney),
        nameof(paymoney),
        nameof(FuelDamage),
        nameof(IDZombiePreview)));

    /// <summary>
    /// The empty case is needed because Split would return one empty piece, on which int.Parse
    /// throws. A trailing semicolon throws for the same reason.
    /// </summary>
    private static int[] Numbers(string list) =>
        list.Length == 0 ? [] : [.. list.Split(';').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
}
