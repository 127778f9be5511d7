/*
 * Derives tangents from positions, normals and texture coordinates. AddTriangle adds each
 * triangle's u and v directions to its three corners, and Of then makes each sum perpendicular to
 * the vertex normal and of unit length.
 */
namespace RProject;

/// <summary>Works out, per vertex, the direction in which a texture's u grows; w is the handedness.</summary>
internal static class MeshTangents
{
    public static Vector4[] Of(MeshData mesh, int[] triangles)
    {
        int count = mesh.Positions.Length;
        // Without a uv and a normal for each position there is nothing to work from, so the result
        // is empty.
        if (mesh.Uv.Length != count || mesh.Normals.Length != count)
        {
            return [];
        }

        var alongU = new Vector3[count];
        var alongV = new Vector3[count];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            AddTriangle(mesh, triangles.AsSpan(i, 3), alongU, alongV);
        }

        var tangents = new Vector4[count];
        for (int i = 0; i < count; i++)
        {
            Vector3 normal = mesh.Normals[i].Normalized();
            Vector3 tangent = Vector3.ProjectOnPlane(alongU[i], normal).Normalized();
            // A vertex in no usable triangle has a zero sum, and takes any direction across the
            // normal.
            if (tangent == Vector3.Zero)
            {
                tangent = normal.Perpendicular();
            }

            tangents[i] = new Vector4(tangent, Vector3.Dot(Vector3.Cross(normal, tangent), alongV[i]) < 0f ? -1f : 1f);
        }

        return tangents;
    }

    private static void AddTriangle(MeshData mesh, ReadOnlySpan<int> corners, Vector3[] alongU, Vector3[] alongV)
    {
        Vector3 edge1 = mesh.Positions[corners[1]] - mesh.Positions[corners[0]];
        Vector3 edge2 = mesh.Positions[corners[2]] - mesh.Positions[corners[0]];
        Vector2 step1 = mesh.Uv[corners[1]] - mesh.Uv[corners[0]];
        Vector2 step2 = mesh.Uv[corners[2]] - mesh.Uv[corners[0]];
        // Twice the signed area in uv space. Zero, subnormal, infinite or NaN values are refused
        // below, since the division would spoil the sums of shared vertices.
        float area = step1.X * step2.Y - step2.X * step1.Y;
        if (!float.IsNormal(area))
        {
            return;
        }

        foreach (int corner in corners)
        {
            // With uv steps (1, 0) and (0, 1) the area is 1, so alongU gains edge1 and alongV
            // gains edge2.
            alongU[corner] += (edge1 * step2.Y - edge2 * step1.Y) / area;
            alongV[corner] += (edge2 * step1.X - edge1 * step2.X) / area;
        }
    }
}
