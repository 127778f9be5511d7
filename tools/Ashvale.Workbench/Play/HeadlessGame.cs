using Ashvale.Content;
using Ashvale.Desktop.Services;

namespace Ashvale.Workbench.Play;

/// <summary>A new player's game with no window: a fresh world, a simulated clock and a temporary data folder.</summary>
public sealed class HeadlessGame : IDisposable
{
    private const int MostErrorsShown = 3;

    private static readonly DateTime Morning = new(2030, 1, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashvale-");
    private readonly ErrorWatch errors = new();
    private readonly StandInServices services;

    public HeadlessGame(int seed, bool headset = false)
    {
        World.Reset();
        Time.SimulateWallClock(Morning);
        Dice.Seed(seed);
        Application.Options = new LaunchOptions(Headset: headset);
        services = new StandInServices(folder.FullName);
        Catalogue.Install();
    }

    /// <summary>Runs one frame.</summary>
    /// <exception cref="PlayException">An error was logged.</exception>
    public void Step(float elapsed)
    {
        World.Step(elapsed);
        if (errors.Any)
        {
            throw new PlayException("Logged: " + string.Join('\n', errors.Take().Distinct().Take(MostErrorsShown)));
        }
    }

    public void Dispose()
    {
        errors.Dispose();
        services.Dispose();
        folder.Delete(recursive: true);
    }
}
