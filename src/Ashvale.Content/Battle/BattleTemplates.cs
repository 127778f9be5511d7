namespace Ashvale.Content.Battle;

/// <summary>Registers the player and everything that the player sends flying.</summary>
public static class BattleTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate(PlayerTemplate.Path, PlayerTemplate.Build);
        Resources.RegisterTemplate(PlayerTemplate.BulletCounterPath, PlayerTemplate.BuildBulletCounter);
        Projectiles.Register();
        Tanks.Register();
        CashNumbers.Register();
        Screens.Gifts.Register();
    }
}
