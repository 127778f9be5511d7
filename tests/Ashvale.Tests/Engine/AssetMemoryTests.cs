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
            bake = new WeakReference(made);
            return made;
        });
        var mesh = new Mesh(baked.Select("near", whole => whole.Near));
        var colours = new Texture(baked.Select("colours", whole => whole.Colours));

        Assert.Equal(new Vector3(1, 1, 0), mesh.Bounds.Size);

        GC.Collect();
        Assert.False(bake!.IsAlive);
        Assert.False(colours.IsReady);
        Assert.False(baked.IsReady);
    }

    [Fact]
    public void A_part_sent_before_it_was_counted_is_counted_without_remaking_its_bake_and_let_go_when_sent_again()
    {
        int made = 0;
        Asset<BakedSculpture> baked = Asset.Shared(UniqueKey(), () =>
        {
            made++;
            return Sculpture();
        });
        Asset<MeshData> near = baked.Select("near", whole => whole.Near);
        var mesh = new Mesh(near);

        _ = mesh.Data;
        mesh.CopyKept();
        Assert.Equal(4, mesh.VertexCount);
        Assert.Equal(1, made);
        Assert.True(near.IsMade);

        _ = mesh.Data;
        mesh.CopyKept();
        Assert.False(near.IsMade);
        Assert.True(mesh.IsReady);
        Assert.Equal((4, 1), (mesh.Data.Positions.Length, mesh.SubmeshCount));
        Assert.Equal(2, made);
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
        Assert.False(piece.IsHeld);

        int madeBefore = Asset.MadeOffTheBakeryCount;
        _ = piece.Data;
        Assert.True(Asset.MadeOffTheBakeryCount >= madeBefore + 2, "The read back of the piece and its bake counts.");

        // Scenery that shows only once something has happened may first be drawn late in a long fight.
        const long SentAt = 1_000;
        const long LongFight = 30 * 60 * 60;
        Assert.True(CardKeeping.KeptUntil(SentAt, piece.IsBaked, piece.VertexCount) > SentAt + LongFight);
        Assert.True(CardKeeping.KeptUntil(SentAt, colours.IsBaked, vertexCount: null) > SentAt + LongFight);
        Assert.True(CardKeeping.KeptUntil(SentAt, madeAtRunTime.IsBaked, madeAtRunTime.VertexCount) < SentAt + 60 * 60);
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
        copies.Give("pixels");
        Assert.Empty(freed);
        Assert.True(copies.Has("pixels"));

        copies.Give("pixels");
        Assert.Equal(["copy 1"], freed);
        Assert.Equal("copy 2", copies.Take("pixels", Make));
    }

    private static string UniqueKey([CallerMemberName] string test = "") => $"test/{test}/{Guid.NewGuid()}";

    private static BakedSculpture Sculpture() => new(
        MeshData.Quad(1, 1), new MeshData(), new TextureData(2, 1, [1, 2, 3, 4, 5, 6, 7, 8]), new TextureData(1, 1));

    /// <summary>Does what the host does once it has sent a texture to the card.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (byte[] Pixels, WeakReference Sent) Send(Texture texture)
    {
        TextureData sent = texture.Data;
        texture.CopyKept();
        return ([.. sent.Pixels], new WeakReference(sent));
    }
}
