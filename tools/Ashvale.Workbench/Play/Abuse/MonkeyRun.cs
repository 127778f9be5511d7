/*
 * Plays launches in a temporary folder until the requested minutes are used up, then deletes the
 * folder. Each launch gets a new game and monkey, while the random source, itinerary, clock and
 * secured progress carry over. Once a launch has loaded its save, that is checked against what the
 * previous launch secured, and sometimes moved on.
 */
using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Sets a monkey on one launch after another, each ended by a quit or a crash, over one saved game.</summary>
internal sealed class MonkeyRun(int seed, bool headset)
{
    private const int ShortestLaunch = 60;
    private const int LongestLaunch = 15 * 60;

    private readonly Random random = new(seed);
    private readonly Itinerary itinerary = new();
    private Progress? secured;
    private DateTime? clock;
    private double played;

    /// <returns>Where it has been.</returns>
    /// <exception cref="PlayException">An error was logged, the game got stuck or progress was lost.</exception>
    public string Play(int minutes)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("ashvale-");
        try
        {
            using DataFolder data = DataFolder.Open(folder.FullName);
            int launches = 0;
            for (; played < minutes * 60; launches++)
            {
                // The last launch is cut to the time left and may be shorter than ShortestLaunch:
                // with 570 of 600 s played, it gets 30 s at most.
                Launch(Math.Min(minutes * 60 - played, random.Next(ShortestLaunch, LongestLaunch)));
            }

            return $"{itinerary}\n{played / 60:0} minutes in {launches} launches, without a fault.";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void Launch(double seconds)
    {
        using var game = new HeadlessGame(random.Next(), headset);
        // Later launches resume at the simulated time at which the previous one ended.
        Time.SimulateWallClock(clock ?? Time.UtcNow);
        var monkey = new Monkey(game, random, itinerary);
        try
        {
            monkey.Play(seconds, () =>
            {
                // The check must come first, because Advance changes the progress it compares.
                CheckSave();
                Advance();
            });
        }
        catch (OperationCanceledException)
        {
            // Only a quit is announced to the world; a launch whose time runs out is dropped
            // without notice, as in a crash.
            World.NotifyQuit();
        }
        catch (PlayException failure)
        {
            itinerary.Look();
            throw new PlayException(
                $"{failure.Message}\nAfter {played + monkey.SecondsPlayed:0.0} s, in {RSystem.instance?.gameCurState},"
                + $" mission {RSystem.instance?.selectedMissionId}, showing {string.Join(", ", itinerary.Shown)}.");
        }

        played += monkey.SecondsPlayed;
        (secured, clock) = (monkey.Secured, Time.UtcNow);
    }

    private void CheckSave()
    {
        // With nothing secured, as on the first launch, the pattern fails and nothing is checked.
        if (secured?.LostIn(Progress.Current).ToArray() is { Length: > 0 } losses)
        {
            throw new PlayException($"Lost between two launches: {string.Join(", ", losses)}.");
        }
    }

    /// <summary>Now and then moves the saved game on, since a monkey would take days to reach the last zone.</summary>
    private void Advance()
    {
        if (random.Next(2) == 0)
        {
            return;
        }

        Mission[] missions = [.. City.Missions];
        long storyHeard = RSystem.instance.userData.dialogues;
        // Drawing past the end and clamping favours the last mission: of 20 missions, draws 19 to
        // 24 out of 0 to 24 all pick it.
        HeadStart.Before(missions[Math.Min(random.Next(missions.Length * 5 / 4), missions.Length - 1)].Id);
        // The mask keeps a random part of the bits that were set before the head start and adds
        // none.
        RSystem.instance.userData.dialogues = storyHeard & random.NextInt64();
        // The bound is a power of two from 1 to 524288, so small sums are far likelier than large
        // ones.
        RSystem.instance.AddGameMoney(random.Next(1 << random.Next(20)));
        RSystem.instance.SaveGameLocal();
    }
}
