namespace RProject;

/// <summary>The ways out of a battle, which the flat and the headset's screens share.</summary>
internal static class BattleExits
{
    /// <summary>Records the finished battle, pays its rewards and goes to the map.</summary>
    public static void RecordAndGoHome()
    {
        Gameplay.instance.Save();

        // Saves them in the same write as the win: a game killed at any moment keeps both or neither.
        Gameplay.instance.applyAllGift();
        RSystem.instance.SwitchState(GameState.GAME_STATE_LOADING_MAP);
    }

    /// <summary>Ends a running battle, which costs its life, pays what it still pays and goes to the map.</summary>
    public static void AbandonAndGoHome()
    {
        Gameplay.instance.ExitBattle(0, true);
        Gameplay.instance.applyAllGift();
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
