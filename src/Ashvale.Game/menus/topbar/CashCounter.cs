namespace RProject;

/// <summary>How a shown amount of cash closes in on the balance.</summary>
public static class CashCounter
{
    private const int SmallestHalvedGap = 3;

    /// <summary>The amount to show in the next frame: half way there, or there when it is near.</summary>
    public static int Step(int shown, int balance) =>
        Math.Abs((long)balance - shown) >= SmallestHalvedGap ? (int)(((long)shown + balance) / 2) : balance;
}
