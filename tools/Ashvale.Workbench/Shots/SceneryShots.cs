using Ashvale.Content.Kit.Sets;
using Ashvale.Content.Scenes;

namespace Ashvale.Workbench.Shots;

/// <summary>Each battle scene's scenery from the player's spot: ahead, and in all four directions.</summary>
internal sealed class SceneryShots : IShotSet
{
    private static readonly Vector3 Eye = new(0, 2, 0);

    private static readonly (string Name, Func<Set> Build)[] Scenes =
    [
        ("hospital", Hospital.Build),
        ("bridge", Bridge.Build),
        ("city-corner", CityCorner.Build),
        ("prison", Prison.Build),
        ("subway", Subway.Build),
        ("rail-yard", RailYard.Build),
        ("slum", Slum.Build),
        ("biolab", Biolab.Build),
    ];

    public IEnumerable<Shot> Shots => Scenes.SelectMany(scene => new Shot[]
    {
        new($"scene-{scene.Name}-ahead", studio =>
        {
            scene.Build().Raise();
            Face(studio, 0);
        }),
        new($"scene-{scene.Name}-around", studio =>
        {
            scene.Build().Raise();
            studio.Tiles(2, 2);
            foreach (int yaw in (int[])[0, 90, 180, 270])
            {
                Face(studio, yaw);
                studio.Snap($"{yaw}°");
            }
        }),
    });

    private static void Face(Studio studio, float yaw) =>
        studio.Look(Eye, Eye + Quaternion.FromEuler(4, yaw, 0).Rotate(Vector3.Forward), 60);
}
