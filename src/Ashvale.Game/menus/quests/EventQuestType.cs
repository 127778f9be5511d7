namespace RProject;

/// <summary>What an event quest counts.</summary>
public enum EventQuestType
{
    KillPumpkinZombies = 0,
    HeadshotPumpkinZombies = 1,
    Complete2EventQuest = 2,
}
