/*
 * Plays two sessions on one temporary folder: the first writes a save, the second starts with one
 * table missing. The save must read the same after both.
 */
using Ashvale.Content;
using Ashvale.Workbench.Play;
using RProject;

namespace Ashvale.Tests;

/// <summary>The whole game on a real data folder, when things go wrong around it.</summary>
public sealed class MishapTests : WorldTest
{
    private const int LateMission = 102;

    [Theory]
    [InlineData("Config/AllItem/ConfigWeaponVR")]
    [InlineData("Config/Map/ConfigMissionVR")]
    public void AMissingTableIsNamedOnScreenAndLeavesTheSaveUntouched(string table)
    {
        using var folder = new TemporaryFolder();
        using (DataFolder.Open(folder.Path))
        {
            Catalogue.Install();
            new Menus(new Driver(World.Step)).Launch(() => HeadStart.Before(LateMission));
            RSystem.instance.SaveGameLocal();
        }

        string saved = File.ReadAllText(folder.File("save.json"));
        World.Reset();
        Resources.RegisterText(table, null);
        using (DataFolder.Open(folder.Path))
        {
            Catalogue.Install();
            SceneLoader.Load(0);
            new Driver(World.Step).Wait(6);
            // Changes the state and then quits, so a save written in this session would differ
            // from the first one.
            RSystem.instance.AddGameMoney(1);
            World.NotifyQuit();

            Assert.Contains(table, Notices.Current);
            // Taking the errors also keeps them from failing the test when it is disposed.
            Assert.NotEmpty(TakeErrors());
        }

        Assert.Equal(saved, File.ReadAllText(folder.File("save.json")));
    }
}
