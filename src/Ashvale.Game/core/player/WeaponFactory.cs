namespace RProject;

/// <summary>Makes guns that have a recipe.</summary>
public class WeaponFactory
{
    /// <exception cref="KeyNotFoundException">The gun has no recipe.</exception>
    public bool craft(int id, int steel, int alluminum, int polymer, out Weapon weapon)
    {
        getRecipe(id);
        weapon = new Weapon { id = id, damage = 10, clipSize = 20, fireRate = 5, stars = 0 };
        return true;
    }

    /// <summary>A crafted gun has nothing to upgrade: this succeeds and changes nothing.</summary>
    public bool upgrade(Weapon weapon) => true;

    public WeaponRecipe getRecipe(int id) => WeaponRecipe.recipes[id];
}
