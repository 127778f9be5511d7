namespace RProject;

/// <summary>The health bar above one zombie.</summary>
public sealed class HpBarView : Component
{
    public ZombieBase? zombie;

    /// <summary>Its scale along z is the share of health that is left.</summary>
    public MeshRenderer barValue = null!;

    public Node pivot = null!;

    protected override void OnCreate() => barValue.SortingOrder = 1;
}
