namespace RProject;

/// <summary>The ways out of a battle, which the flat and the headset's screens share.</summary>
internal static class BattleExits
{
    /// <summary>Records the finished battle and goes to the map, where its rewards are paid.</summary>
    public static void RecordAndGoHome()
    {
        Gameplay.instance.Save();
        RSystem.instance.SaveGameLocal();
        RSystem.instance.SwitchState(GameState.GAME_STATE_LOADING_MAP);
    }

    /// <summary>Ends a battle that still runs, which costs its life, and goes to the map.</summary>
    public static void AbandonAndGoHome()
    {
        Gameplay.instance.ExitBattle(0, true);
        RSystem.instance.SwitchState(GameState.GAME_STATE_LOADING_MAP);
    }

    /// <summary>Ends the battle as lost, without telling the screens.</summary>
    public static void Concede()
    {
        RSystem.instance.BattleResult = -1;
        Gameplay.instance.ExitBattle(-1, false);
    }

    /// <summary>Discards the rewards and plays the mission again.</summary>
    public static void Retry()
    {
        Gameplay.instance.clearGift();
        RSystem.instance.SaveGameLocal();
        RSystem.instance.PlayMap(RSystem.instance.selectedMissionId);
    }
}
