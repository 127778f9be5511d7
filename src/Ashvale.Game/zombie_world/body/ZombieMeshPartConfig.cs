/*
 * Builds the table of kept parts by reading the names of the ModelStatus values, so renaming a
 * value changes its mesh. MeshDynamicCutting takes its submeshes and its choice of prebuilt
 * variants from here.
 */
namespace RProject;

/// <summary>Which submeshes each <see cref="ModelStatus"/> keeps.</summary>
public static class ZombieMeshPartConfig
{
    public const bool Head_Y = true;
    public const bool Body_Y = true;
    public const bool RightHand_Y = true;
    public const bool LeftHand_Y = true;
    public const bool RightFoot_Y = true;
    public const bool LeftFoot_Y = true;
    public const bool Head_N = false;
    public const bool Body_N = false;
    public const bool RightHand_N = false;
    public const bool LeftHand_N = false;
    public const bool RightFoot_N = false;
    public const bool LeftFoot_N = false;

    /// <summary>
    /// Enum.GetValues returns the values in numeric order and End comes last, so the index in this
    /// list equals the status number.
    /// </summary>
    public static readonly List<MeshDynamicCutting.charactorPart> MechanicMeshPart =
        [.. Enum.GetValues<ModelStatus>().Where(status => status != ModelStatus.End).Select(PartsOf)];

    /// <summary>A status is named for the parts that it has lost.</summary>
    private static MeshDynamicCutting.charactorPart PartsOf(ModelStatus status)
    {
        // Whole words are compared: RightLeg_Hands gives "RightLeg" and "Hands", which drops the
        // right foot and both hands but keeps the left foot.
        string[] lost = status.ToString().Split('_');
        bool Lacks(params string[] names) => lost.Intersect(names).Any();

        return new MeshDynamicCutting.charactorPart(
            Lacks("Head") ? Head_N : Head_Y,
            Body_Y,
            Lacks("RightHand", "Hands") ? RightHand_N : RightHand_Y,
            Lacks("LeftHand", "Hands") ? LeftHand_N : LeftHand_Y,
            Lacks("RightLeg", "Legs") ? RightFoot_N : RightFoot_Y,
            Lacks("LeftLeg", "Legs") ? LeftFoot_N : LeftFoot_Y,
            cache: status is ModelStatus.Full or ModelStatus.Head);
    }
}
