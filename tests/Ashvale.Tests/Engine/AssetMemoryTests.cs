/*
 * Checks when meshes and textures let go of their data once a copy is on the graphics card, and
 * how they get it back. The tests play the host: they read Data, call CopyKept once it counts as
 * sent, and CopyDropped when the card's copy goes. Weak references show after a collection whether
 * anything still holds the data, and counters show whether a bake was made or read again. Parts
 * are selected from a whole bake, so fetching one part back can cost the whole.
 */
using System.Runtime.CompilerServices;
using Ashvale.Content.Kit;
using Ashvale.Desktop.Rendering;

namespace Ashvale.Tests;

public sealed class AssetMemoryTests : WorldTest
{
    [Fact]
    public void A_texture_whose_pixels_went_to_the_card_lets_go_of_them_and_reads_the_same_bytes_again_from_disk()
    {
        using var folder = new TemporaryFolder();
        int made = 0;
        Asset<BakedSculpture> baked = Asset.Cached(UniqueKey(), () =>
        {
            made++;
            return Sculpture();
        });
        var colours = new Texture(baked.Select("colours", whole => whole.Colours));
        // Opened before the first read, so that the bake made inside Send is written to disk and
        // can be read back.
        AssetCache.Open(folder.Path, "recipes");
        try
        {
            (byte[] pixels, WeakReference sent) = Send(colours);

            GC.Collect();
            Assert.False(sent.IsAlive);
            Assert.True(colours.IsHeld);

            colours.CopyDropped();
            Assert.False(colours.IsHeld);
            Assert.True(colours.IsReady);
            Assert.Equal(pixels, colours.Data.Pixels);
            // The pixels came back from disk, as the bake itself was made only once.
            Assert.Equal(1, made);
        }
        finally
        {
            AssetCache.Close();
        }
    }

    [Fact]
    public void Reading_a_mesh_as_the_headless_game_does_holds_none_of_the_pixels_baked_with_it()
    {
        WeakReference? bake = null;
        Asset<BakedSculpture> baked = Asset.Shared(UniqueKey(), () =>
        {
            BakedSculpture made = Sculpture();
            // Watches the whole bake, which holds the pixels along with the mesh.
            bake = new WeakReference(made);
            return made;
        });
        var mesh = new Mesh(baked.Select("near", whole => whole.Near));
        var colours = new Texture(baked.Select("colours", whole => whole.Colours));

        // Asking for the size makes the entire bake, of which only the near mesh may stay in
        // memory.
        Assert.Equal(new Vector3(1, 1, 0), mesh.Bounds.Size);

        GC.Collect();
        Assert.False(bake!.IsAlive);
        Assert.False(colours.IsReady);
        Assert.False(baked.IsReady);
    }

    [Fact]
    public void A_part_sent_before_it_was_counted_is_measured_as_it_is_sent_and_let_go_without_remaking_its_bake()
    {
        // A box, because the lambda in CountedBake runs after that method has returned and cannot
        // capture a ref parameter.
        var made = new StrongBox<int>();
        Asset<BakedSculpture> baked = CountedBake(made);
        Asset<MeshData> near = baked.Select("near", whole => whole.Near);
        var mesh = new Mesh(near);

        _ = mesh.Data;
        // Nobody has asked for the counts or bounds yet. They must be measured here, while the
        // data is at hand, or the questions below would need the bake a second time.
        mesh.CopyKept();
        Assert.False(near.IsMade);
        Assert.True(mesh.IsReady);
        Assert.Equal((4, 1, new Vector3(1, 1, 0)), (mesh.VertexCount, mesh.SubmeshCount, mesh.Bounds.Size));
        Assert.Equal(1, made.Value);
    }

    [Fact]
    public void A_mesh_sent_ahead_and_another_over_the_same_bake_know_their_bounds_without_reading_it_back()
    {
        var made = new StrongBox<int>();
        Asset<BakedSculpture> baked = CountedBake(made);
        var sentAhead = new Mesh(baked.Select("near", whole => whole.Near));

        // Sent ahead by one load and by the next, as the host does, and never drawn.
        for (int load = 0; load < 2; load++)
        {
            _ = sentAhead.Data;
            sentAhead.CopyKept();
            _ = sentAhead.VertexCount;
            sentAhead.CopyDropped();
        }

        Assert.False(sentAhead.IsHeld);

        // Such as a drum that a battle places only once it has begun, or a helmet on a walker let in late.
        var placedLater = new Mesh(baked.Select("near", whole => whole.Near));
        (int readBefore, int madeBefore) = (Asset.MadeOffTheBakeryCount, made.Value);
        // Neither mesh holds data now, and placedLater has never read any. What was measured for
        // one mesh must serve another over the same part, so neither counter may move.
        Assert.Equal(new Vector3(1, 1, 0), sentAhead.Bounds.Size);
        Assert.Equal(new Vector3(1, 1, 0), placedLater.Bounds.Size);
        Assert.Equal((4, 1), (placedLater.VertexCount, placedLater.SubmeshCount));
        Assert.Empty(placedLater.BindPoses);
        Assert.Equal((readBefore, madeBefore), (Asset.MadeOffTheBakeryCount, made.Value));

        // Vertices of its own are measured afresh.
        placedLater.Data = MeshData.Quad(2, 3);
        Assert.Equal(new Vector3(2, 3, 0), placedLater.Bounds.Size);
    }

    [Fact]
    public void A_small_piece_of_a_bake_stays_on_the_card_through_a_fight_as_sending_it_again_reads_the_bake_back()
    {
        Asset<BakedSculpture> baked = Asset.Shared(UniqueKey(), Sculpture);
        var piece = new Mesh(baked.Select("near", whole => whole.Near));
        var colours = new Texture(baked.Select("colours", whole => whole.Colours));
        var madeAtRunTime = new Mesh(MeshData.Quad(1, 1));
        Assert.Equal(4, piece.VertexCount);
        piece.CopyKept();
        piece.CopyDropped();
        // The piece has to be read from its bake again before it can be sent again, which is the
        // cost counted below.
        Assert.False(piece.IsHeld);

        int madeBefore = Asset.MadeOffTheBakeryCount;
        _ = piece.Data;
        Assert.True(Asset.MadeOffTheBakeryCount >= madeBefore + 2, "The read back of the piece and its bake counts.");

        // Scenery that shows only once something has happened may first be drawn late in a long fight.
        const long SentAt = 1_000;
        const long LongFight = 30 * 60 * 60;
        Assert.True(CardKeeping.KeptUntil(SentAt, piece.IsBaked, piece.VertexCount) > SentAt + LongFight);
        Assert.True(CardKeeping.KeptUntil(SentAt, colours.IsBaked, vertexCount: null) > SentAt + LongFight);
        // Four vertices like the baked piece, but not baked: it is given up before 1,000 + 3,600 =
        // 4,600, while the two baked parts are kept beyond 1,000 + 108,000 = 109,000.
        Assert.True(CardKeeping.KeptUntil(SentAt, madeAtRunTime.IsBaked, madeAtRunTime.VertexCount) < SentAt + 60 * 60);
    }

    [Fact]
    public void A_cut_sent_to_the_card_lets_go_of_its_vertices_and_cuts_them_again_unless_it_is_cut_in_turn()
    {
        var made = new StrongBox<int>();
        var whole = new Mesh(CountedBake(made).Select("near", baked => baked.Near));
        int cuts = 0;
        MeshData Cut(MeshData data)
        {
            cuts++;
            // Keeps the first three indices, one triangle of the quad. The vertices are untouched,
            // so the cut still counts four and measures 1 by 1.
            return data.WithSubmeshes(data.Submeshes[0][..3]);
        }

        Mesh cut = whole.Derive("cut", Cut);
        // Must remain the same object after the vertices are let go, although they are cut anew
        // later.
        object source = cut.Source;
        WeakReference sent = Send(cut);

        GC.Collect();
        Assert.False(sent.IsAlive);
        Assert.Same(source, cut.Source);
        Assert.True(cut.IsHeld);
        Assert.Equal((4, 1, new Vector3(1, 1, 0)), (cut.VertexCount, cut.SubmeshCount, cut.Bounds.Size));
        // The counts and bounds were answered without cutting again; only reading Data below
        // brings the second cut.
        Assert.Equal(1, cuts);
        Assert.Equal([0, 2, 1], cut.Data.Submeshes[0]);
        Assert.Equal(2, cuts);

        // A mesh that others are cut from keeps what it was cut to, so that they are cut at once.
        Mesh parent = whole.Derive("parent", Cut);
        Mesh child = parent.Derive("child", data => data.WithSubmeshes(data.Submeshes[0]));
        Send(parent);
        // Cut from what the parent still holds, so the count is 3: two for the first mesh and one
        // for the parent.
        _ = child.Data;
        Assert.Equal(3, cuts);
        Assert.Equal(1, made.Value);
    }

    [Fact]
    public void A_copy_shared_by_two_owners_is_freed_once_and_only_with_the_last()
    {
        List<string> freed = [];
        var copies = new SharedCopies<string, string>(freed.Add);
        int made = 0;
        string Make() => $"copy {++made}";

        Assert.Equal("copy 1", copies.Take("pixels", Make));
        Assert.Equal("copy 1", copies.Take("pixels", Make));
        // Two takes shared one copy, so the first Give leaves an owner and frees nothing.
        copies.Give("pixels");
        Assert.Empty(freed);
        Assert.True(copies.Has("pixels"));

        copies.Give("pixels");
        Assert.Equal(["copy 1"], freed);
        // Once the last owner has given it back the copy is forgotten, so the same key makes a new
        // one.
        Assert.Equal("copy 2", copies.Take("pixels", Make));
    }

    /// <summary>
    /// The Guid keeps a test from meeting an asset that an earlier test or run left under the same
    /// name. CountedBake passes its caller's name on, as otherwise its own would be used.
    /// </summary>
    private static string UniqueKey([CallerMemberName] string test = "") => $"test/{test}/{Guid.NewGuid()}";

    /// <summary>A bake made at run time that counts how often it is made.</summary>
    private static Asset<BakedSculpture> CountedBake(StrongBox<int> made, [CallerMemberName] string test = "") =>
        Asset.Shared(UniqueKey(test), () =>
        {
            made.Value++;
            return Sculpture();
        });

    /// <summary>
    /// The source of the numbers the tests expect: a quad of four vertices measuring 1 by 1 by 0,
    /// and a picture of 2 by 1 pixels at four bytes each, hence 8 bytes.
    /// </summary>
    private static BakedSculpture Sculpture() => new(
        MeshData.Quad(1, 1), new MeshData(), new TextureData(2, 1, [1, 2, 3, 4, 5, 6, 7, 8]), new TextureData(1, 1));

    /// <summary>Does what the host does once it has sent a mesh to the card.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Send(Mesh mesh)
    {
        // Runs in a method that is never inlined, so that no local of the test keeps the data
        // alive when the collector runs.
        var sent = new WeakReference(mesh.Data);
        mesh.CopyKept();
        return sent;
    }

    /// <summary>Does what the host does once it has sent a texture to the card.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (byte[] Pixels, WeakReference Sent) Send(Texture texture)
    {
        TextureData sent = texture.Data;
        texture.CopyKept();
        // Returns a copy of the pixels, so that the test does not itself hold the array that
        // should go.
        return ([.. sent.Pixels], new WeakReference(sent));
    }
}
