/*
 * Collects compile-time limits, ids and resource paths in one place. They are constants, so a
 * change takes effect only in code that is compiled again.
 */
namespace RProject;

/// <summary>Constants that the whole game shares.</summary>
public static class RDefine
{
    /// <summary>
    /// The hat and shield paths end in a slash and need a name after them, while the pumpkin path
    /// already names its prefab.
    /// </summary>
    public const string Hat_Equip_Path = "Prefab/Equipment/Hat/";
    public const string Shield_Equip_Path = "Prefab/Equipment/Shield/";
    public const string Pumpkin_Equip_Path = "Prefab/Equipment/Pumpkin/Zombie_pumpkin_001";

    public const int MAX_ZOMBIE = 15;
    /// <summary>
    /// US is 1, since None takes 0; reordering Country_Use_Lang would change this number.
    /// </summary>
    public const int defaultLanguage = (int)Country_Use_Lang.US;
    /// <summary>
    /// The daily bonus ids run from 1000 to 1009, ten of them when both ends count.
    /// </summary>
    public const int MIN_IDMISSION_DAILY_BONUS = 1000;
    public const int MAX_IDMISSION_DAILY_BONUS = 1009;
    public const int MAX_DAILY_MISSION_SHOW = 4;
    public const int MAX_DAILY_MISSION_SHOW_DISABLE = 1;
    public const int TIME_FREE_CASH_SECTION = 8;
    public const float RATIO_FORCE_DIFF = 0.7f;

    public const int ADS_KEY = 3;
    /// <summary>
    /// The limits for paying users are the lower ones: 3 against 10 on the world map and 1 against
    /// 3 for the spin.
    /// </summary>
    public const int MAX_ADS_WORLDMAP_FREE_USER = 10;
    public const int MAX_ADS_WORLDMAP_PAY_USER = 3;
    public const int MAX_ADS_WORLDMAP_IN_TIME = 5;
    public const int MAX_ADS_SPIN_FREE_USER = 3;
    public const int MAX_ADS_SPIN_PAY_USER = 1;
    public const int MAX_ADS_RESPAWN = 2;
    public const int MAX_ADS_RESPAWN_NEW_USER = 0;
    public const int MAX_ADS_VICTORY = 2;
    public const int CUR_MISSION_PASS_ADS = 8;

    public const int MIN_LEVEL_UNLOCK_ENLESS_MISSION = 6;
    public const int MIN_LEVEL_UNLOCK_ENDLESS_MISSION_DISABLE = 1;
    /// <summary>
    /// Being constant, these switches are settled at compile time, and a branch that they rule out
    /// is unreachable.
    /// </summary>
    public const bool UNLIMIT_TIME_OF_PLAY_ENDLESS = true;
    public const bool UNLIMIT_GOLD_REWARD = false;
    public const bool REFRESH_REWARD_BY_NEW_DAY = true;
    public const int NUM_OF_TIMES_PLAY_ENDLESS_PER_DAY = 1;
    public const int NUM_OF_TIMES_REVIVE_ENDLESS = 1;
    public const int NUM_OF_DAYS_REFRESH_ENDLESS_REWARD = 7;
    public const int NUM_OF_HOURS_REFRESH_ENDLESS_REWARD_FOR_CHEAT = 1;
    public const int NUM_OF_ENDLESS_WAVE = 45;
    public const float ENDLESS_WAVE_BIAS_HEALTH_MULTI = 0.5f;

    public const float RATE_OF_RANGE_ZOMBIE_TARGET_NORMAL = 0.7f;
    public const float RATE_OF_RANGE_ZOMBIE_TARGET_ENDLESS = 0.5f;
    public const int LENGHT_RAYCAST_NORMAL = 30;
    public const int LENGHT_RAYCAST_ENDLESS = 55;
    /// <summary>
    /// Follows the numeric value of SceneID.Slum, so inserting a scene before it in the enum moves
    /// this limit.
    /// </summary>
    public const int MAX_SCENE_UNLOCK = (int)SceneID.Slum;
    public const bool USE_CUSTOM_PLAYER_POSITION = false;
    public const int CUR_MISSION_PASS_RECOMMEND_MISSION = 85;

    /// <summary>
    /// These ids are in ascending order as 4, 50, 107 and 110, with the biolab and the harbor
    /// between base and end.
    /// </summary>
    public const int BASE_LEVEL_ID = 4;
    public const int END_LEVEL_ID = 110;
    public const int HARBOR_LEVEL_ID = 107;
    public const int BIOLAB_LEVEL_ID = 50;

    public const string PATH_OF_GLORY_1 = "path_of_glory_1";
    public const string PATH_OF_GLORY_2 = "path_of_glory_2";
    public const string PATH_OF_GLORY_3 = "path_of_glory_3";
    public const string PATH_OF_GLORY_4 = "path_of_glory_4";
    public const string PATH_OF_GLORY_5 = "path_of_glory_5";
}
