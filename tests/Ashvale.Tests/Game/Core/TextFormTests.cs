/*
 * Pins the exact text that numbers, times, identifiers, protected integers, stored collections and
 * the feedback mail are turned into. Most tests compare a call's result with a literal. The
 * collection test instead loads from the key "in" and saves to the key "out", so that one row
 * shows both what the reader accepts and what the writer produces.
 */
using BaseX;
using DataNetworkTransfer;
using RProject;

namespace Ashvale.Tests;

public sealed class TextFormTests : GameTest
{
    [Fact]
    public void NumbersAndTimesReadAsTheScreensExpect()
    {
        Assert.Equal("-1,234,567", RUtil.GetStringFormatNum(-1234567));
        // Thousands are cut and not rounded: 1234567 gives "1,234 k", though 1235 would be nearer.
        Assert.Equal(["999", "1.0 k", "1,234 k"], Array.ConvertAll([999, 1000, 1234567], RUtil.GetStringDamage));
        // Two leading digits are kept and the rest becomes zero, downwards: 999 gives 990 and
        // 12345 gives 12000. The negative amount comes back unchanged.
        Assert.Equal([99, 990, 12000, -5000], Array.ConvertAll([99, 999, 12345, -5000], RUtil.RoundCashForTarget));
        // A negative time reads as zero, and hours appear only when needed: 3723 is 3600 + 2 * 60
        // + 3.
        Assert.Equal(["00:00", "00:59", "01:02:03"], Array.ConvertAll([-1L, 59, 3723], RUtil.TimeToStringOp));
        Assert.Equal("1d 02:03:04", RUtil.TimeToStringFull(new TimeSpan(1, 2, 3, 4).Ticks));
        // The last field is hundredths: 75.25 seconds are one minute, 15 seconds and 25
        // hundredths.
        Assert.Equal("01:15:25", Game.ParseToMSMS(75.25f));
        Assert.Equal("E:99905", RUtil.GetString(99905));
    }

    [Fact]
    public void IdentifiersAndTheirEncodingsHoldTheirForm()
    {
        Assert.Matches("^[1-9a-z][0-9a-z]{0,7}$", Player.udid);
        // An odd digit at the end makes a byte of its own, so "abc" is AB and 0C.
        Assert.Equal([0xAB, 0x0C], EncodingExtensions.HexaStringToByteArray("abc"));
        // The first byte is the most significant: 1, 0 is 256, which is 7 * 36 + 4.
        Assert.Equal("74", new byte[] { 1, 0 }.ToBase36());
        Assert.Equal(256, EncodingExtensions.Base36ToLong("74"));
        Assert.Equal("z7", new byte[] { 0xFF }.ToBase62());

        var random = new Random(1);
        // Random bytes of every length from 0 to 59 must return with their length intact, leading
        // zeros included.
        for (int length = 0; length < 60; length++)
        {
            byte[] bytes = new byte[length];
            random.NextBytes(bytes);
            Assert.Equal(bytes, bytes.ToBase62().FromBase62());
        }
    }

    [Fact]
    public void AProtectedIntegerNoticesAChangeOfAnyWord()
    {
        string stored = new ProtectedInt(-5).ToString();
        Assert.Equal(-5, ProtectedInt.Parse(stored).storedValue);
        Assert.False(ProtectedInt.Parse(Convert.ToBase64String(new byte[8])).IsIntact);

        for (int word = 0; word < 4; word++)
        {
            // Decoded afresh each turn, so that a single word differs. One bit is flipped in the
            // byte at offset 0, 4, 8 or 12.
            byte[] state = Convert.FromBase64String(stored);
            state[word * 4] ^= 1;
            Assert.Throws<InvalidEncryptException>(() => ProtectedInt.Parse(Convert.ToBase64String(state)).storedValue);
        }
    }

    /// <summary>
    /// A piece counts only when a bar ends it: "4|7|5|0" loses the 0, and then the 5 has no
    /// partner. Unreadable pieces of a list are skipped, and an armour entry needs three numbers,
    /// so the 9 is dropped.
    /// </summary>
    [Theory]
    [InlineData("pairs", "4|7|5|0|", "4|7|5|0|")]
    [InlineData("pairs", "4|7|5|0", "4|7|")]
    [InlineData("pairs", "4|", "")]
    [InlineData("floats", "0.1|-2.5|3", "0.1|-2.5|")]
    [InlineData("list", "3||x|4|", "3|4|")]
    [InlineData("armour", "1|2|40|9|", "1|2|40|")]
    [InlineData("missions", "9|9120|0|5|", "5|9120|0|5|")]
    [InlineData("videos", "0|true|1|2|3|4|5|600|", "3|True|1|2|3|4|5|600|")]
    [InlineData("achievements", "1:120|junk|", "1:120|")]
    [InlineData("quests", "2:2;1;10;4;3;-1;5;True;0|", "2:2;1;10;4;3;-1;5;True;0|")]
    [InlineData("daily", "1:0:3;12;0;10;4;2;500;0;1;0|", "1:0:3;12;0;10;4;2;500;0;1;0|")]
    public void StoredCollectionsAreWrittenBackAsTheyWereRead(string form, string stored, string rewritten)
    {
        // The entries are delegates, so building the table loads nothing and only the chosen form
        // runs.
        Dictionary<string, Action> copy = new()
        {
            ["pairs"] = () => Game.SaveDictionaryIntInt("out", Game.LoadDictionaryIntInt("in")),
            ["floats"] = () => Game.SaveFloatArrayData("out", Game.LoadFloatArrayData("in")),
            ["list"] = () => Game.SaveListInt("out", Game.LoadListInt("in")),
            ["armour"] = () => Game.SaveDictionaryIntInfoArmor("out", Game.LoadDictionaryIntInfoArmor("in")),
            ["missions"] = () => Game.SaveMission("out", Game.LoadMission("in")),
            ["videos"] = () => Game.SaveVideoAdsInfo("out", Game.LoadVideoAdsInfo("in")),
            ["achievements"] = () => Game.SaveAchievementData("out", Game.LoadAchievementData("in")),
            ["quests"] = () => Game.SaveQuestMissionData("out", Game.LoadQuestMissionData("in")),
            ["daily"] = () => Game.SaveDailyQuestData("out", Game.LoadDailyQuestData("in")),
        };
        Preferences.SetString("in", stored);
        copy[form]();

        // The fallback text tells a missing value from an empty one, which the row "4|" expects.
        Assert.Equal(rewritten, Preferences.GetString("out", "unwritten"));
    }

    [Fact]
    public void ASkinStateSurvivesItsText() =>
        Assert.Equal("5;1;1:3:2:0:", SkinData.Parse("5;1;1:3:2:0:").ToString());

    [Fact]
    public void TheFeedbackMailEscapesWhatTheDeviceReports()
    {
        Uri? mail = null;
        Application.UrlHandler = address => mail = address;
        Settings.Set("supportMailbox", "help@example.test");
        // Left as they are, "&" and "=" would split the mail's query, so they must arrive as %26
        // and %3D.
        Device.Model = "A&cc=b";

        Game.f_Public_SendMail();

        Assert.StartsWith("mailto:help@example.test?subject=%5BAshvale%5DFeedback%20from", mail?.AbsoluteUri);
        Assert.Contains("from%3A%20A%26cc%3Db%0A", mail?.AbsoluteUri);
    }
}
