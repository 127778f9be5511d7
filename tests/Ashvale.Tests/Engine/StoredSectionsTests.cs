/*
 * Tests a bake kept as sections in one file, so that a part can be read without the rest. The
 * cache tests open AssetCache on a temporary folder and close it in a finally block, because it is
 * static state that would otherwise reach the next test. They count how often the maker runs,
 * which tells a read from the file apart from a fresh make. The other tests skip the cache and
 * write sections themselves, with Cached adding the trailing hash where a file is opened by path,
 * then read them by index or in turn. Sculpture supplies equal but separate values for making and
 * for comparing.
 */
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;

namespace Ashvale.Tests;

public sealed class StoredSectionsTests : WorldTest
{
    [Fact]
    public void A_bake_opened_from_the_cache_gives_each_part_as_made_and_as_read_whole_and_holds_none_of_them()
    {
        using var folder = new TemporaryFolder();
        AssetCache.Open(folder.Path, "recipes");
        try
        {
            // A new GUID gives a key that nothing has used before, so the bake starts unmade and
            // the count of makes belongs to this test alone.
            string key = $"test/{Guid.NewGuid()}";
            int made = 0;
            var baked = Asset.Streamed(key, () =>
            {
                made++;
                return Sculpture();
            });
            // The parts are asked for before the bake exists. Asking must not make it, which is
            // why colours is not yet held below.
            var near = new Mesh(baked.Section("near", whole => whole.Near));
            var middle = new Mesh(baked.Section("middle", whole => whole.Middle));
            var colours = new Texture(baked.Section("colours", whole => whole.Colours));
            var normals = new Texture(baked.Section("normals", whole => whole.Normals));
            Assert.False(colours.IsHeld);

            // Once the bake is made, every part of it is at hand, though none has been read; a part computed from
            // the bake, such as a picture of it, leaves it so.
            _ = baked.Value;
            _ = baked.Select("width", whole => whole.Colours.Width.ToString()).Value;
            Assert.True(colours.IsHeld && near.IsHeld && near.IsReady);
            Assert.True(baked.IsMade);

            BakedSculpture expected = Sculpture();
            // The maker throws, so this line passes only if the whole bake can be read back from
            // the file.
            BakedSculpture readWhole = AssetCache.ReadOrMake<BakedSculpture>(
                key, () => throw new InvalidOperationException());
            foreach (BakedSculpture other in new[] { readWhole, baked.Value })
            {
                AssertSame(expected.Near, other.Near);
                AssertSame(expected.Middle, other.Middle);
                AssertSame(expected.Far, other.Far);
                Assert.Equal(expected.Normals.Pixels, other.Normals.Pixels);
            }

            AssertSame(expected.Near, near.Data);
            AssertSame(expected.Middle, middle.Data);
            Assert.Equal((expected.Colours.Width, expected.Colours.Height), (colours.Data.Width, colours.Data.Height));
            Assert.Equal(expected.Colours.Pixels, colours.Data.Pixels);
            Assert.Equal(expected.Normals.Pixels, normals.Data.Pixels);
            Assert.Equal(1, made);

            // Each part is read again where it is asked for once let go of, and the bake keeps none of them.
            Assert.NotSame(baked.Value.Colours, baked.Value.Colours);
            // Only a weak reference comes back from Send, so the collection that follows can free
            // the pixels unless the texture or the bake still holds them.
            WeakReference sent = Send(colours);
            GC.Collect();
            Assert.False(sent.IsAlive);
            // The pixels were just collected, so they have to be read anew, and the count of makes
            // staying at 1 shows that they came from the file.
            Assert.Equal(expected.Colours.Pixels, colours.Data.Pixels);
            Assert.Equal(1, made);
        }
        finally
        {
            AssetCache.Close();
        }
    }

    [Fact]
    public void A_set_bake_written_in_sections_reads_back_the_same_whole_or_a_section_at_a_time()
    {
        // The empty mesh in the middle checks that a section with next to nothing in it does not
        // shift those after it. The textures hold four bytes a pixel, so 2 by 1 takes 8 bytes and
        // 1 by 1 takes 4.
        var bake = new SetBake(
            [MeshData.Quad(1, 2), new MeshData(), MeshData.Quad(3, 1)],
            new TextureData(2, 1, [1, 2, 3, 4, 5, 6, 7, 8]),
            new TextureData(1, 1, [9, 10, 11, 12]));
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "set");
        File.WriteAllBytes(path, Cached(writer => bake.Write(writer)));

        SetBake opened = SetBake.Open(path);
        // Read takes the value alone, so the 32 bytes of hash at the end are cut off. The stream
        // then ends where the value does, and the position check shows that Read uses up all of
        // it.
        using var stream = new MemoryStream(File.ReadAllBytes(path)[..^SHA256.HashSizeInBytes]);
        SetBake read = SetBake.Read(new BinaryReader(stream));
        Assert.Equal(stream.Length, stream.Position);
        foreach (SetBake other in new[] { opened, read })
        {
            Assert.Equal(3, other.MeshCount);
            for (int batch = 0; batch < 3; batch++)
            {
                AssertSame(bake.Mesh(batch), other.Mesh(batch));
            }

            Assert.Equal(bake.Lightmap.Pixels, other.Lightmap.Pixels);
            Assert.Equal(bake.Decals.Pixels, other.Decals.Pixels);
        }
    }

    [Fact]
    public void A_damaged_streamed_bake_is_made_again_with_a_notice_and_then_gives_the_parts_as_made()
    {
        using var folder = new TemporaryFolder();
        AssetCache.Open(folder.Path, "recipes");
        try
        {
            string key = $"test/{Guid.NewGuid()}";
            int made = 0;
            // The name of the shared asset contains the count of makes at the time of the call, so
            // the first call uses key/0 and the second key/1. The second is therefore a new asset
            // that must go to the file, while the key inside the cache stays the same.
            Asset<BakedSculpture> Bake() => Asset.Shared($"{key}/{made}", () => AssetCache.OpenOrMake(key, () =>
            {
                made++;
                return Sculpture();
            }));
            _ = Bake().Value;
            string file = Assert.Single(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
            // Keeping only the first 40 bytes leaves a file that is found under its key but has
            // lost its end, and with it the hash.
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);

            Asset<BakedSculpture> again = Bake();
            // Reading one section is enough to find the damage and make the whole bake again,
            // which raises the count to 2.
            var colours = new Texture(again.Section("colours", whole => whole.Colours));
            Assert.Equal(Sculpture().Colours.Pixels, colours.Data.Pixels);
            Assert.Equal(2, made);
            Assert.Contains("cache was damaged", Notices.Current);
        }
        finally
        {
            AssetCache.Close();
        }
    }

    [Theory]
    [InlineData("none")]
    [InlineData("a section cut short")]
    [InlineData("a section longer than what reads it")]
    [InlineData("ends that overrun the file")]
    [InlineData("more sections than the file holds")]
    public void Sections_that_are_not_where_their_ends_say_fail_to_be_read_and_say_so(string damage)
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "damaged");
        // Undamaged, each section is an int and a long, 12 bytes in all: 1 and 10 in the first, 2
        // and 11 in the second. Leaving out the last long cuts the second section to 4 bytes, and
        // an extra int stretches it to 16.
        File.WriteAllBytes(path, Cached(writer => StoredSections.Write(writer, 2, (section, sections) =>
        {
            sections.Write(section + 1);
            if (section == 0 || damage != "a section cut short")
            {
                sections.Write(section + 10L);
            }

            if (section == 1 && damage == "a section longer than what reads it")
            {
                sections.Write(0);
            }
        }), tamper: bytes =>
        {
            if (damage == "ends that overrun the file")
            {
                // The last eight bytes of the value hold the end of the last section, and 1000
                // lies far beyond this small file.
                BitConverter.TryWriteBytes(bytes.AsSpan(bytes.Length - sizeof(long)), 1000L);
            }
            else if (damage == "more sections than the file holds")
            {
                // The value begins with the number of sections, so this claims 1000 where two were
                // written.
                BitConverter.TryWriteBytes(bytes, 1000);
            }
        }));

        Exception? failure = Record.Exception(() =>
        {
            StoredSections sections = StoredSections.Open(path);
            // The second section is read before the first, so each must be found by its recorded
            // end and not by where the last read stopped.
            Assert.Equal([2L, 11L], sections.Read(1, ReadPair));
            Assert.Equal([1L, 10L], sections.Read(0, ReadPair));
        });

        if (damage == "none")
        {
            Assert.Null(failure);
            return;
        }

        // Either exception is accepted, since running out of bytes while reading also counts as a
        // failure to read. Only the message of InvalidDataException must name the section.
        Assert.True(failure is InvalidDataException or EndOfStreamException, $"{failure}");
        if (failure is InvalidDataException)
        {
            Assert.Contains("section", failure.Message, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void Read_in_turn_refuses_sections_whose_written_ends_disagree_with_what_was_read()
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            StoredSections.Write(writer, 2, (section, sections) => sections.Write(section));
        }

        byte[] bytes = stream.ToArray();
        // Both sections are four-byte ints, so no section can end at 9, and the last written end
        // now contradicts the bytes before it.
        BitConverter.TryWriteBytes(bytes.AsSpan(bytes.Length - sizeof(long)), 9L);
        List<int> read = [];
        Assert.Throws<InvalidDataException>(() => StoredSections.ReadInTurn(
            new BinaryReader(new MemoryStream(bytes)), (_, _, sections) => read.Add(sections.ReadInt32())));
        // Both values were handed over before the refusal, because the ends are stored after the
        // sections and can be compared only once those have been read. A caller may thus have
        // received data by the time the exception comes.
        Assert.Equal([0, 1], read);
    }

    /// <summary>
    /// Takes the 12 bytes of an undamaged section in the order they were written, the int first.
    /// </summary>
    private static long[] ReadPair(BinaryReader reader) => [reader.ReadInt32(), reader.ReadInt64()];

    /// <summary>The bytes of a file of the cache: the value, then the hash of it.</summary>
    private static byte[] Cached(Action<BinaryWriter> write, Action<byte[]>? tamper = null)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it, and leaveOpen keeps the stream usable for ToArray
        // afterwards.
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            write(writer);
        }

        byte[] value = stream.ToArray();
        // Tampering comes before hashing, so the hash matches the damaged bytes and only the
        // checks on the sections can notice the damage.
        tamper?.Invoke(value);
        return [.. value, .. SHA256.HashData(value)];
    }

    /// <summary>
    /// Compares the contents list by list, since the meshes compared are separate objects.
    /// </summary>
    private static void AssertSame(MeshData expected, MeshData actual)
    {
        Assert.Equal(expected.Positions, actual.Positions);
        Assert.Equal(expected.Normals, actual.Normals);
        Assert.Equal(expected.Uv, actual.Uv);
        Assert.Equal(expected.Submeshes, actual.Submeshes);
    }

    /// <summary>
    /// Each call builds new objects with the same contents. The meshes differ in size from one
    /// another, and so do the textures, so a mix-up of sections would show.
    /// </summary>
    private static BakedSculpture Sculpture() => new(
        MeshData.Quad(1, 1), MeshData.Quad(2, 2), new TextureData(2, 1, [1, 2, 3, 4, 5, 6, 7, 8]),
        new TextureData(1, 1, [9, 10, 11, 12]))
    {
        Middle = MeshData.Quad(1, 3),
    };

    /// <summary>Does what the host does once it has sent a texture to the card.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Send(Texture texture)
    {
        // The strong reference to the data lives only in this frame. Were the method inlined, the
        // caller's frame might keep the data alive through the collection.
        var sent = new WeakReference(texture.Data);
        // After this the texture no longer holds its data, which the caller checks by collecting.
        texture.CopyKept();
        return sent;
    }
}
