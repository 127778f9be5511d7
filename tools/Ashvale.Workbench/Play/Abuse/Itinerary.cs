/*
 * Tallies what a run has been shown by sampling the world whenever Look is called. Each look is
 * compared with the one before, and only names that have newly appeared are counted, so a screen
 * left open counts once. One that opens and closes between two looks is missed.
 */
using Ashvale.Content.Screens;
using Ashvale.Desktop.Services;
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Counts the scenes, screens and missions that a run has been through, and the screens it missed.</summary>
internal sealed class Itinerary
{
    private readonly SortedDictionary<string, int> visits = [];
    private readonly SortedSet<int> missions = [];

    public string[] Shown { get; private set; } = [];

    public void Look()
    {
        Node[] screens =
        [
            .. World.FindComponents<Component>(includeInactive: true)
                .Where(component => component is PopIn or OpensBeforeTheEyes or ServiceDialogue)
                .Select(component => component.Node)
                .Where(node => node.Get<Button>() is null),
        ];
        // Screens that exist but are inactive enter with a count of 0, which is what puts them
        // under "Not seen"; TryAdd leaves counts already there alone.
        Array.ForEach(screens, screen => visits.TryAdd(NameOf(screen), 0));
        string story = World.Find("ButtonContinue").Exists() ? "Story" : "";
        string[] shown = [SceneLoader.Current, story, .. screens.Where(screen => screen.IsActive).Select(NameOf)];
        shown = Array.FindAll(shown, name => name.Length > 0);
        // If A was showing and now A and B are, only B gains a visit. Except also drops
        // duplicates, so two screens of one name count once.
        foreach (string name in shown.Except(Shown))
        {
            visits[name] = visits.GetValueOrDefault(name) + 1;
        }

        Shown = shown;
        if (RSystem.instance is { gameCurState: GameState.GAME_STATE_ACTION_PHRASE } game)
        {
            missions.Add(game.selectedMissionId);
        }
    }

    public override string ToString() => $"""
        Visited: {string.Join(", ", visits.Where(at => at.Value > 0).Select(at => $"{at.Key} x{at.Value}"))}
        Not seen: {string.Join(", ", visits.Where(at => at.Value == 0).Select(at => at.Key))}
        Missions: {string.Join(' ', missions)}
        """;

    /// <summary>
    /// These two names are shared by different screens, so the parent's name stands in; such a node
    /// must have a parent.
    /// </summary>
    private static string NameOf(Node screen) => screen.Name is "Panel" or "Plate" ? screen.Parent!.Name : screen.Name;
}
