/*
 * Makes two pictures for each battle scene, both seen from a fixed eye two units above the origin.
 * The first raises the scenery and leaves the snapping to the caller; the second snaps four
 * labelled tiles, a quarter turn apart.
 */
using Ashvale.Content.Scenes;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>Each battle scene's scenery from the player's spot: ahead, and in all four directions.</summary>
internal sealed class SceneryShots : IShotSet
{
    private static readonly Vector3 Eye = new(0, 2, 0);

    public IEnumerable<Shot> Shots => BattleScene.All.SelectMany(scene => new Shot[]
    {
        new($"scene-{NameOf(scene.Site.Scene)}-ahead", studio =>
        {
            scene.Raise();
            Face(studio, 0);
        }),
        new($"scene-{NameOf(scene.Site.Scene)}-around", studio =>
        {
            scene.Raise();
            studio.Tiles(2, 2);
            foreach (int yaw in (int[])[0, 90, 180, 270])
            {
                Face(studio, yaw);
                studio.Snap($"{yaw}°");
            }
        }),
    });

    /// <summary>
    /// Gives names fit for a picture, so RailRoad becomes "railroad" and an underscore becomes a
    /// hyphen.
    /// </summary>
    internal static string NameOf(SceneID scene) => scene.ToString().ToLowerInvariant().Replace('_', '-');

    private static void Face(Studio studio, float yaw) =>
        studio.Look(Eye, Eye + Quaternion.FromEuler(4, yaw, 0).Rotate(Vector3.Forward), 60);
}
