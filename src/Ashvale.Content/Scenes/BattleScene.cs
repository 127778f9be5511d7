using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Kit.Sets;
using RProject;

namespace Ashvale.Content.Scenes;

/// <summary>A place to fight in: its scenery, and the doors, obstacles and routes that are fitted into it.</summary>
/// <param name="Fight">Adds weather and whatever moves at the set's origin, and says where zombies come from.</param>
public sealed record BattleScene(BattleSite Site, Func<Set> Scenery, Func<Site, BattlePlan> Fight)
{
    public static IReadOnlyList<BattleScene> All { get; } =
    [
        Hospital.Scene, Bridge.Scene, Prison.Scene, Subway.Scene, CityCorner.Scene, RailYard.Scene, Slum.Scene,
        Biolab.Scene,
    ];

    public static void RegisterAll()
    {
        foreach (BattleScene scene in All)
        {
            SceneLoader.Register(scene.Site.Scene.ToString(), () => BattleStage.Build(scene.Raise()));
        }
    }

    /// <summary>Builds the place itself, with its colliders and its walkable surface, but no battle.</summary>
    public BattlePlan Raise()
    {
        Set set = Scenery();
        BattlePlan plan = Fight(set.Origin);
        Node root = set.Raise();
        Atmosphere air = root.Require<Atmosphere>();
        (air.FogEnabled, air.FogColour, air.FogDensity) = (true, Site.Fog, Site.FogDensity);
        Asset<WalkableSurface> walkways = Asset.Shared($"walkways/{Site.Scene}", set.Walkways.Build);
        root.Add<NavigationGround>().MakeSurface(() => walkways.Value);
        foreach (Solid solid in set.Solids)
        {
            Surfaces.Box(root, solid.Centre, solid.Size, EffectOf(solid.Impact)).Rotation = solid.Rotation;
        }

        return plan;
    }

    private static EffectType EffectOf(Impact impact) => impact switch
    {
        Impact.Stone => EffectType.Wall,
        Impact.Ground => EffectType.Ground,
        Impact.Metal => EffectType.Iron,
        _ => EffectType.None,
    };
}
