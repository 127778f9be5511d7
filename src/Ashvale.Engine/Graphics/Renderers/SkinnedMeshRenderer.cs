namespace Ashvale.Engine;

/// <summary>
/// Shows a mesh that follows a skeleton. A bone that is missing stays at rest on the renderer's node.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>How far flesh may reach beyond the joints, as a share of the mesh's size at rest.</summary>
    private const float Reach = 0.25f;

    public Node?[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds atRest = base.Bounds;
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (Node? bone in Bones)
            {
                if (bone.Exists())
                {
                    min = Vector3.Min(min, bone.Position);
                    max = Vector3.Max(max, bone.Position);
                }
            }

            var margin = new Vector3(atRest.Extents.Length() * 2 * Reach);
            return min.X > max.X ? atRest : new Bounds(min - margin, max + margin);
        }
    }

    protected override void Pose(RenderFrame frame, ref DrawItem item)
    {
        Matrix4x4[] bindPoses = item.Mesh!.BindPoses;
        item.First = frame.Bones.Length;
        item.Count = Math.Min(bindPoses.Length, MeshData.MaxBones);
        for (int i = 0; i < item.Count; i++)
        {
            Node? bone = i < Bones.Length ? Bones[i] : null;
            frame.AddBone(bone.Exists() ? bindPoses[i] * bone.LocalToWorld : item.LocalToWorld);
        }
    }
}
