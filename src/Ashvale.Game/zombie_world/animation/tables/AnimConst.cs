namespace RProject;

/// <summary>The resource paths and constants of the animation tables.</summary>
public static class AnimConst
{
    public const int ANIM_ANY_STATE = -1;
    public const int ANIM_NAME_OF_GLOBAL_STATE = 13;
    public const string animVarFilename = "Config/Animation/Variables";

    /// <summary>Stands in for the path of a table that a kind does not have.</summary>
    public const string NoTable = "empty";

    public static readonly AnimConfig[] animCof = Array.ConvertAll(Enum.GetValues<AnimGlobalState>(), FilesOf);

    private static AnimConfig FilesOf(AnimGlobalState kind)
    {
        if (kind == AnimGlobalState.Fly)
        {
            return new AnimConfig(NoTable, NoTable, NoTable, true);
        }

        string stem = $"Config/Animation/{kind}";
        bool isBoss = kind is AnimGlobalState.Boss or AnimGlobalState.Troll or AnimGlobalState.Butcher;
        return new AnimConfig($"{stem}_Animations", $"{stem}_States", $"{stem}_Transitions", !isBoss);
    }
}
