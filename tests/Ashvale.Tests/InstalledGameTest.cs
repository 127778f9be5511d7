using Ashvale.Content;
using KFramework;
using RProject;

namespace Ashvale.Tests;

/// <summary>What the tests that start the game share: its content, and a record of what it reports.</summary>
public abstract class InstalledGameTest : WorldTest
{
    protected InstalledGameTest()
    {
        OnlineServices.Analytics = Reports;
        OnlineServices.Attribution = Reports;
        OnlineServices.CustomEvents = Reports;
    }

    protected static RSystem Game => RSystem.instance;

    /// <summary>Every analytics and attribution event, in order.</summary>
    protected RecordedEvents Reports { get; } = new();

    /// <summary>Ends any game that runs, and has the first scene load on the preferences as they stand.</summary>
    protected static void StartAfresh()
    {
        World.Roots.ToList().ForEach(root => root.DestroyNow());
        GlobalData.Clear();
        Catalogue.Install();
        SceneLoader.Load(0);
    }
}
