namespace RProject;

/// <summary>What it costs to craft and to upgrade one gun.</summary>
public class WeaponRecipe
{
    public static readonly Dictionary<int, WeaponRecipe> recipes = [];

    public int craftAmount;
    public int craftCash;
    public int craftPoint;
    public int upgradeCash;
    public int upgradePoint;

    static WeaponRecipe() => World.OnReset(recipes.Clear);
}
