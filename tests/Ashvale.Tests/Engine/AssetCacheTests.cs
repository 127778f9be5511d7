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
        string CachedFile() => Assert.Single(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));

        try
        {
            AssetCache.Open(folder.Path, "first");
            Assert.Equal(Load(), Load());
            Assert.Equal(1, made);
            Assert.Null(Notices.Current);

            byte[] bytes = File.ReadAllBytes(CachedFile());
            bytes[12] ^= 0xff;
            File.WriteAllBytes(CachedFile(), bytes);
            Assert.Equal([1, 2, 3, 4], Load());
            Assert.Contains("cache was damaged", Notices.Current);

            AssetCache.Open(folder.Path, "second");
            Load();
            Assert.Equal(3, made);
            Assert.NotNull(CachedFile());
        }
        finally
        {
            AssetCache.Close();
        }
    }
}
