/*
 * Puts AssetCache through repeated loads, damaged files, changed recipes and a disk that refuses
 * writes. The tests open the cache on a temporary folder and load through ReadOrMake, counting how
 * often the making function runs; a count that stands still means the asset came from the cache.
 * The open cache is static state, so each test closes it in a finally block to keep it from the
 * next.
 */
namespace Ashvale.Tests;

public sealed class AssetCacheTests : WorldTest
{
    [Fact]
    public void AnAssetIsMadeAgainOnlyWhenItsFileIsDamagedOrItsRecipesChange()
    {
        using var folder = new TemporaryFolder();
        int made = 0;
        byte[] Load() => AssetCache.ReadOrMake("picture", () =>
        {
            made++;
            return new TextureData(1, 1, [1, 2, 3, 4]);
        }).Pixels;
        // Fails unless exactly one file lies under the folder, so the last call also shows that
        // changed recipes leave no old file behind.
        string CachedFile() => Assert.Single(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));

        try
        {
            AssetCache.Open(folder.Path, "first");
            Assert.Equal(Load(), Load());
            Assert.Equal(1, made);
            Assert.Null(Notices.Current);

            byte[] bytes = File.ReadAllBytes(CachedFile());
            // Changes one byte and keeps the length, so the damage can be noticed only from the
            // contents.
            bytes[12] ^= 0xff;
            File.WriteAllBytes(CachedFile(), bytes);
            Assert.Equal([1, 2, 3, 4], Load());
            Assert.Contains("cache was damaged", Notices.Current);

            AssetCache.Open(folder.Path, "second");
            Load();
            // Made at the first load, after the damage and after the change of recipes.
            Assert.Equal(3, made);
            Assert.NotNull(CachedFile());
        }
        finally
        {
            AssetCache.Close();
        }
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("too long an array")]
    [InlineData("a negative length")]
    [InlineData("empty")]
    public void A_damaged_file_of_any_kind_is_made_again_with_a_notice(string damage)
    {
        using var folder = new TemporaryFolder();
        int made = 0;
        byte[] Load() => AssetCache.ReadOrMake("picture", () =>
        {
            made++;
            return new TextureData(2, 1, [1, 2, 3, 4, 5, 6, 7, 8]);
        }).Pixels;

        try
        {
            AssetCache.Open(folder.Path, "recipes");
            Load();
            string file = Assert.Single(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
            byte[] bytes = File.ReadAllBytes(file);
            // Replaces bytes 8 to 11, where the file holds an array's length. The other two kinds
            // of damage do not use it.
            byte[] length = BitConverter.GetBytes(damage == "a negative length" ? -1 : int.MaxValue);
            File.WriteAllBytes(file, damage switch
            {
                "cut short" => bytes[..20],
                "empty" => [],
                _ => [.. bytes[..8], .. length, .. bytes[12..]],
            });

            Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], Load());
            Assert.Equal(2, made);
            Assert.Contains("cache was damaged", Notices.Current);
            // This load is served by the file written anew, so the count stays at 2.
            Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], Load());
            Assert.Equal(2, made);
        }
        finally
        {
            AssetCache.Close();
        }
    }

    [Fact]
    public void AFailingDiskIsLoggedOnceUntilItRecovers()
    {
        using var folder = new TemporaryFolder();
        int made = 0;
        void LoadMany(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // The name carries the running count, which making raises, so each load asks for a
                // new asset and tries a new write.
                AssetCache.ReadOrMake($"picture {made}", () => new TextureData(1, 1, [(byte)made++, 2, 3, 4]));
            }
        }

        try
        {
            AssetCache.Open(folder.Path, "recipes");
            string cache = AssetCache.Folder!;

            // Every write then fails, as every write to a full disk does.
            void Obstruct()
            {
                // A plain file now stands where the folder was, so nothing can be written beneath
                // it.
                Directory.Delete(cache, recursive: true);
                File.WriteAllText(cache, "");
            }

            Obstruct();
            Assert.Single(WarningsWhile(() => LoadMany(300)));

            File.Delete(cache);
            // One write that succeeds, for which the cache has to make its folder again, ends the
            // silence, so the next failure is logged anew.
            Assert.Empty(WarningsWhile(() => LoadMany(1)));
            Obstruct();
            Assert.Single(WarningsWhile(() => LoadMany(300)));
            // 300 + 1 + 300: an asset is still made and returned when it cannot be stored.
            Assert.Equal(601, made);
        }
        finally
        {
            AssetCache.Close();
        }
    }
}
