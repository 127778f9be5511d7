/*
 * Loads a kind's clips in the order of its table's rows. A clip is found by its position in
 * animData, not by the row's id, so a missing file still gets an entry, with a null clip, and
 * later positions do not shift.
 */
namespace RProject;

/// <summary>The clips of one kind, by position.</summary>
public sealed class AnimationMapLoader
{
    public const string ClipFolder = "Zombies/Animation/";

    public readonly AnimGlobalState globalSateIdx;
    public readonly List<AnimationMapData> animData;

    /// <summary>The clip that was loaded last.</summary>
    public Clip? clip;

    public AnimationMapLoader(AnimGlobalState kind)
    {
        globalSateIdx = kind;
        string path = AnimConst.animCof[(int)kind].animMapFilename;
        animData = AnimationLoader.Read<AnimationData>(path).GetListRecord().ConvertAll(Load);
    }

    /// <summary>0 for a clip that is missing.</summary>
    public float GetClipTime(int animID) => animData[animID].clip?.Length ?? 0f;

    private AnimationMapData Load(AnimationDataRecord row)
    {
        ClipWrap wrap = row.wrapMode switch
        {
            "Loop" => ClipWrap.Loop,
            "Once" => ClipWrap.Once,
            _ => ClipWrap.Default,
        };

        // The name and wrap mode are written to a copy, so another kind that uses the same file
        // keeps its own.
        clip = Resources.Load<Clip>(ClipFolder + row.fileName)?.Copy();
        if (clip is null)
        {
            CDebug.LogWarning($"{row.name} :: {row.fileName} is null");
        }
        else
        {
            clip.Wrap = wrap;
            clip.Name = row.name;
        }

        return new AnimationMapData { id = row.id, name = row.name, clip = clip, wrapMode = wrap, layer = row.layer };
    }
}
