namespace Ashvale.Content;

/// <summary>Registers every scene, template and sound under its resource path.</summary>
public static class Catalogue
{
    /// <summary>Changes whenever a recipe, or the engine under it, does.</summary>
    public static string RecipeVersion =>
        $"{typeof(Catalogue).Module.ModuleVersionId}{typeof(World).Module.ModuleVersionId}";

    /// <summary>Nothing is made yet. The logo scene is registered first, since the game starts in scene 0.</summary>
    public static void Install()
    {
        Screens.FrontEnd.Register();
        Sounds.SoundLibrary.Register();
        Screens.WidgetTemplates.Register();
        Campaign.MissionMap.Register();
        Effects.EffectTemplates.Register();
        Battle.BattleTemplates.Register();
        Guns.Armoury.Register();
        Creatures.CreatureClips.Register();
        Creatures.ZombieTemplates.Register();
        Scenes.BattleScene.RegisterAll();
    }
}
