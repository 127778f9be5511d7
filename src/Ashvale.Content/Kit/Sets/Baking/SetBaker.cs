/*
 * Bakes a set through Bake, which tessellates the pieces into patches, builds a SetLight from
 * those that cast shadows, trims the patches to the viewpoint, lights them, and merges them into a
 * mesh for each batch. Light goes either into charts packed on a shared sheet or into vertex
 * colours, by the kind of batch. The steps edit the same patches in place, so their order matters:
 * trimming and lighting both trace rays through the light field, and merging copies out the
 * texture coordinates and colours that the painting steps have rewritten.
 */
using System.Collections.Concurrent;

namespace Ashvale.Content.Kit.Sets;

/// <summary>Turns a set's description into lit meshes, a lightmap and a sheet of decals.</summary>
internal sealed class SetBaker(Set set)
{
    private const float FullDetailDistance = 8;
    private const float EyeMargin = 0.4f;
    private const float GlowBrightness = 0.7f;
    private const int VertexRays = 16;

    /// <summary>
    /// Null until Bake sets it, which has to come before TrimToView, as that traces rays through
    /// it.
    /// </summary>
    private SetLight light = null!;

    public SetBake Bake(Batch[] batches)
    {
        (Piece Piece, Patch Patch)[] parts = [.. set.Pieces.AsParallel().AsOrdered()
            .SelectMany(piece => piece.Tessellate(CoarsenessAt).Select(patch => (piece, patch)))];
        // Taken from the patches before they are trimmed, so that surfaces which the viewpoint
        // can't see still cast shadows and bounce light. The lazy query is run inside the
        // constructor, before the next line starts cutting.
        light = new SetLight(set, parts.Where(part => part.Piece.CastsShadow).Select(part => part.Patch));
        // The filter also cuts each patch as it tests it, so this query must be run only once.
        // AsOrdered keeps the parts in the order of the pieces, whichever thread finishes first.
        parts = [.. parts.AsParallel().AsOrdered().Where(part => TrimToView(part.Piece, part.Patch))];

        TextureData lightmap = PaintLightmap([.. parts.Where(part => part.Piece.Batch.Kind == BatchKind.Lightmapped)]);
        TextureData decals = PaintDecals([.. parts.Where(part => part.Piece is DecalPiece)]);
        ForEach(parts.Length, i => LightVertices(parts[i].Piece, parts[i].Patch));

        ILookup<Batch, Patch> byBatch = parts.ToLookup(part => part.Piece.Batch, part => part.Patch);
        // The meshes follow the order of the batches, since Set.Raise pairs them by index. A batch
        // that lost all its patches finds an empty group in the lookup and still gets a mesh,
        // which keeps the later indices in step.
        return new SetBake([.. batches.Select(batch => Merge(batch, byBatch[batch]))], lightmap, decals);
    }

    // Items differ widely in cost, so the threads take them one at a time.
    private static void ForEach(int count, Action<int> work) =>
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering), work);

    private static TextureData PaintDecals((Piece Piece, Patch Patch)[] parts)
    {
        // Only the first decal of each name is rendered, and the others of that name share its
        // area.
        List<Decal> decals = [.. parts.Select(part => ((DecalPiece)part.Piece).Decal).DistinctBy(decal => decal.Name)];
        (TextureData sheet, Rect[] areas) =
            ShelfPacker.Pack([.. decals.AsParallel().AsOrdered().Select(decal => decal.Render())], gap: 8);
        foreach ((Piece piece, Patch patch) in parts)
        {
            Rect area = areas[decals.FindIndex(decal => decal.Name == ((DecalPiece)piece).Decal.Name)];
            foreach (ref PatchVertex vertex in patch.Span)
            {
                // Maps 0 to 1 over the picture onto its area of the sheet: with a Min of 0.25 and
                // a Size of 0.5, 0.5 stays at 0.5 and 1 becomes 0.75. Doing this twice to a patch
                // would shrink it into a corner of the area.
                vertex.Uv = area.Min + vertex.Uv * area.Size;
            }
        }

        return sheet;
    }

    /// <summary>
    /// Joins the patches of a batch into arrays of their final size, filled in one pass: a large set's batches would
    /// otherwise leave lists twice their size behind, which only a full collection frees.
    /// </summary>
    private static MeshData Merge(Batch batch, IEnumerable<Patch> patches)
    {
        Patch[] all = [.. patches];
        int vertexCount = all.Sum(patch => patch.Vertices.Count);
        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uv = new Vector2[vertexCount];
        bool isLit = batch.Kind == BatchKind.Lightmapped;
        Vector2[] lightUv = isLit ? new Vector2[vertexCount] : [];
        var colours = new Colour[vertexCount];
        int[] indices = new int[all.Sum(patch => patch.Indices.Count)];
        // Patches are in world space, but the mesh of a moving batch hangs under the mover's node,
        // so its vertices are taken into that node's space.
        Matrix4x4 toLocal = batch.Mover?.WorldToLocal ?? Matrix4x4.Identity;
        (int vertex, int index) = (0, 0);
        foreach (Patch patch in all)
        {
            foreach (int patchIndex in patch.Indices)
            {
                // Patch indices count from the patch's own first vertex. After a patch of 4
                // vertices, index 0 of the next becomes 4. This loop must come before the one
                // below, which advances the vertex count.
                indices[index++] = patchIndex + vertex;
            }

            foreach (PatchVertex made in patch.Span)
            {
                positions[vertex] = Vector3.Transform(made.Position, toLocal);
                normals[vertex] = Vector3.TransformNormal(made.Normal, toLocal);
                uv[vertex] = made.Uv;
                if (isLit)
                {
                    lightUv[vertex] = made.LightUv;
                }

                colours[vertex++] = Colour.From(made.Colour);
            }
        }

        return new MeshData
        {
            Positions = positions,
            Normals = normals,
            Uv = uv,
            Uv2 = lightUv,
            Colours = colours,
            Submeshes = [indices],
        };
    }

    /// <summary>
    /// Coarseness is 1 up to 8 units from the viewpoint and then grows with distance: 24 units away
    /// gives 3. Without a viewpoint it is the same everywhere.
    /// </summary>
    private float CoarsenessAt(Vector3 point) =>
        set.Viewpoint is { } eye ? Math.Max(1, Vector3.Distance(point, eye) / FullDetailDistance) : set.Coarseness;

    /// <summary>Cuts a patch down to what the viewpoint can see, and says whether anything is left.</summary>
    private bool TrimToView(Piece piece, Patch patch)
    {
        // Batches on a mover, and glare, skip the culling and are dropped only if they have no
        // triangles. What is hidden in a mover's present pose may show in another.
        if (set.Viewpoint is { } eye && piece.Batch is { Mover: null, Kind: not BatchKind.Glare })
        {
            patch.KeepFacing(eye, EyeMargin);

            // Anything large might show through a gap between its vertices.
            bool small = patch.Vertices.TrueForAll(v => Vector3.Distance(v.Position, patch.Vertices[0].Position) < 1);
            // A patch counts as small if all its vertices lie within 1 unit of the first. It is
            // then kept if any one vertex is seen, while a larger patch is kept without tracing.
            return patch.Indices.Count > 0 && (!small || patch.Vertices.Exists(v => IsSeen(v.Position, v.Normal)));
        }

        return patch.Indices.Count > 0;
    }

    private bool IsSeen(Vector3 point, Vector3 normal)
    {
        if (set.Viewpoint is not { } eye)
        {
            return true;
        }

        // The target is lifted off its surface and the ray stops 0.3 short of it, so that the
        // surface itself, or one close against it, doesn't count as hiding the point.
        Vector3 way = point + normal * 0.02f - eye;
        return light.Tracer.IsClear(eye, way.Normalized(), way.Length() - 0.3f);
    }

    private TextureData PaintLightmap((Piece Piece, Patch Patch)[] tiles)
    {
        var charts = new TextureData[tiles.Length];
        // Each thread writes only its own slot, and the packer returns areas in the order of the
        // charts, so index i means the same tile throughout.
        ForEach(tiles.Length, i => charts[i] = LightChart.Paint(
            tiles[i].Patch, light, LightDetailOf(tiles[i].Patch), tiles[i].Piece.Coating!.Tiling.Sheen > 0));
        (TextureData sheet, Rect[] areas) = ShelfPacker.Pack(charts, gap: 0);
        for (int i = 0; i < tiles.Length; i++)
        {
            foreach (ref PatchVertex vertex in tiles[i].Patch.Span)
            {
                vertex.LightUv = areas[i].Min + vertex.LightUv * areas[i].Size;
            }
        }

        return sheet;
    }

    /// <summary>As fine as the nearest spot of the tile that can be seen needs.</summary>
    private float LightDetailOf(Patch tile)
    {
        const int Samples = 9;
        const float Unseen = 12;
        (Vector3 corner, Vector3 across, Vector3 up) = tile.Frame;
        // Tests the centres of a 9 by 9 grid over the tile: i = 10 is column 1, row 1, at 1.5 / 9
        // along each edge. The first vertex's normal serves for all of them.
        float coarseness = Enumerable.Range(0, Samples * Samples)
            .Select(i => corner + (across * (i % Samples + 0.5f) + up * (i / Samples + 0.5f)) / Samples)
            .Min(point => IsSeen(point, tile.Vertices[0].Normal) ? CoarsenessAt(point) : Unseen);
        // Coarseness is capped at 12, for hidden tiles and distant ones alike. With a LightDetail
        // of 16, a tile seen from close by gets 16 and a hidden one about 1.3.
        return set.LightDetail / Math.Min(coarseness, Unseen);
    }

    private void LightVertices(Piece piece, Patch patch)
    {
        if (piece.Batch.Kind is BatchKind.Lightmapped or BatchKind.Glare)
        {
            return;
        }

        foreach (ref PatchVertex vertex in patch.Span)
        {
            (Vector3 point, Vector3 normal) = (vertex.Position, vertex.Normal);
            // The seed is 0 for every vertex, so all use the same pattern of rays and neighbours
            // don't differ by sampling noise.
            vertex.Colour *= piece.Glows
                ? new Vector3(GlowBrightness)
                : light.Encode(light.Direct(point, normal, 0, 4) + light.Indirect(point, normal, 0, VertexRays), point);
        }
    }
}
