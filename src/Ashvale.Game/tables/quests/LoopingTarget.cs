namespace RProject;

/// <summary>The target of a quest or achievement that grows each time it comes round again.</summary>
internal static class LoopingTarget
{
    public static int Of(int target, int loop, int id, Dictionary<int, int>? completions) =>
        loop == 0 ? target : Math.Max(1, target + (completions?.GetValueOrDefault(id) ?? 0) * loop);
}
