namespace RProject;

/// <summary>A spawn point. Its scale along x and z is the area that zombies arrive in.</summary>
public sealed class ZombiePlacement : Component
{
    public AppearanceType appearanceType;
    public float zombieRotate;
    public Node[] Target = [];

    /// <summary>How often each target has been handed out.</summary>
    public int[] TargetCheckedList = [];

    public int CurrentCheck;

    /// <summary>Hands out every target once, in random order, before any a second time.</summary>
    public Node? GetTargetShouldBeGo()
    {
        if (Target.Length == 0)
        {
            return null;
        }

        Array.Resize(ref TargetCheckedList, Target.Length);
        int[] all = [.. Enumerable.Range(0, Target.Length)];
        int[] due = Array.FindAll(all, index => TargetCheckedList[index] < CurrentCheck);
        if (due.Length == 0)
        {
            CurrentCheck++;
            due = all;
        }

        int drawn = due[Dice.Range(0, due.Length)];
        TargetCheckedList[drawn]++;
        return Target[drawn];
    }

    public float GetHalfWidth() => Node.WorldScale.X / 2f;

    public float GetHalfLength() => Node.WorldScale.Z / 2f;
}
