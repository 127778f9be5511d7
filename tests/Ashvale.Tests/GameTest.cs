using Ashvale.Content.Campaign;
using Ashvale.Content.Scenes;
using DataNetworkTransfer;
using KFramework;
using RProject;

namespace Ashvale.Tests;

/// <summary>A test of the rules: the game state, the shipped tables and the mission map, without any menus.</summary>
/// <remarks>The game rests in its save check, so no scene loads unless the test asks for one.</remarks>
public abstract class GameTest : InstalledGameTest
{
    protected GameTest() => Boot();

    protected static UserData Player => Game.userData;

    /// <summary>Builds the game afresh on the preferences as they stand; returns whether they all loaded.</summary>
    public static bool Boot()
    {
        StartAfresh();
        SceneLoader.Register(nameof(SceneID.Logo), () =>
        {
            SystemObject.Build();
            Resources.Require<Node>(MissionMap.TemplatePath).Instantiate();
        });
        Step(2);
        bool loaded = Game.LoadGameLocal();
        Step();
        return loaded;
    }

    /// <summary>A list that collects the payloads of one type posted from now on.</summary>
    protected static List<T> Posted<T>()
        where T : Event
    {
        List<T> posted = [];
        Game.EventBus.register(typeof(T), payload => posted.Add((T)payload));
        return posted;
    }

    /// <summary>Moves the wall clock without running frames.</summary>
    protected static void PassTime(TimeSpan span) => Time.SimulateWallClock(Time.UtcNow + span);
}
