/*
 * Takes the device cache of the downloaded tables and texts through a round trip and through its
 * failures. A service first takes in a full download and stores it in a file on the device; then a
 * thin or empty answer shows what can be restored from that file. A date stamp goes with the
 * cached copy: it stays while the copy is usable and falls back to the epoch when it is not. The
 * last test pins the keys and bytes that the two serializers exchange.
 */
using System.Text;
using Tolvane.Data;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data;

public sealed class DeviceCacheTests : DataTest
{
    const string Epoch = "Thu, 01 Jan 1970 00:00:00 GMT";
    const string Today = "Sat, 26 Dec 2026 12:00:00 GMT";

    static Criteria Download() => new()
    {
        constant_client = [new() { key = "start_soul_count", value = 12.5f }],
        units = [new() { uid = 31010301, typeAdvantage = [Enums.Job.glider], positionType = Enums.UnitAttribute.air }],
        units_heroes_level = [new() { targetLevel = 2, grade7 = 70 }],
        latest_term_date = "old",
    };

    [Fact]
    public void An_unchanged_answer_brings_back_every_cached_table_under_the_new_terms_date()
    {
        new CriteriaService().SetCriteria(Download());
        VersionConfig.Last_CriteriaModified = Today;
        var nextRun = new CriteriaService();

        // The answer brings a unit of its own, uid 5, which must not reach the result: the cached
        // tables win as a whole, and only the terms date is taken from the answer.
        Assert.True(nextRun.SetCriteria(new Criteria { units = [new() { uid = 5 }], latest_term_date = "new" }));

        Assert.Equal(Download().ToJson().Replace("\"old\"", "\"new\""), nextRun.Criteria.ToJson());
        Assert.Equal(Today, VersionConfig.Last_CriteriaModified);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("one bit flipped")]
    [InlineData("of another type")]
    public void A_useless_cache_fails_the_try_and_asks_for_everything_again(string fault)
    {
        var service = new CriteriaService();
        service.SetCriteria(Download());
        VersionConfig.Last_CriteriaModified = Today;
        byte[] file = Device.Files.Read(CODE.CriteriaPath);
        switch (fault)
        {
            case "missing": Device.Files.Delete(CODE.CriteriaPath); break;
            case "empty": Device.Files.Write(CODE.CriteriaPath, []); break;
            // Drops the last 40 bytes; the slice itself would throw on a file shorter than that.
            case "truncated": Device.Files.Write(CODE.CriteriaPath, file.AsSpan(..^40)); break;
            // The length stays the same, so only a check of the content can notice this change.
            case "one bit flipped": Device.Files.Write(CODE.CriteriaPath, [.. file[..^1], (byte)(file[^1] ^ 1)]); break;
            default: DataUtil.BinarySerialize(new Localize(), CODE.CriteriaPath); break;
        }

        Assert.False(service.SetCriteria(new Criteria()));

        Assert.Equal(Epoch, VersionConfig.Last_CriteriaModified);
        // A failed try leaves the tables already in memory untouched, so the 12.5 of the first
        // download is still served.
        Assert.Equal(12.5f, service.GetInitSoulCount());
    }

    [Fact]
    public void A_download_that_cannot_be_stored_does_not_let_the_old_copy_pass_as_current()
    {
        string stamp = Today;
        // The folders in this path do not exist, so storing throws. The stamp must be back at the
        // epoch even so, or an older file would count as up to date.
        var cache = new DownloadCache<Criteria>("no/such/file", isComplete: _ => true, setStamp: value => stamp = value);

        Assert.ThrowsAny<Exception>(() => cache.Resolve(Download()));

        Assert.Equal(Epoch, stamp);
    }

    [Fact]
    public void Texts_are_cached_under_a_stamp_of_their_own()
    {
        (VersionConfig.Last_CriteriaModified, VersionConfig.Last_LocalizeModified) = (Today, Today);
        // No file exists yet, so the try fails and resets the stamp of the texts, while that of
        // the tables keeps its date.
        Assert.False(new LocalizeService(new()).ParseLocalizeData(new Localize()));
        Assert.Equal((Today, Epoch), (VersionConfig.Last_CriteriaModified, VersionConfig.Last_LocalizeModified));

        new LocalizeService(new()).ParseLocalizeData(LocalizeServiceTests.Bundle(english: [("hi:name", "Hello")]));
        var nextRun = new LocalizeService(new());

        Assert.True(nextRun.ParseLocalizeData(new Localize()));
        Assert.Equal("Hello", nextRun.GetLocalizeName("hi"));
    }

    [Fact]
    public void Both_serializers_speak_the_wire_keys()
    {
        var change = new WalletDTO { amount = -3, seedUid = 5 };
        byte[] packed = [0x82, 0xA6, .. "amount"u8, 0xFD, 0xA7, .. "seedUid"u8, 0x05];
        byte[] base64 = Encoding.UTF8.GetBytes(Convert.ToBase64String(packed));

        Assert.Equal("""{"amount":-3,"seedUid":5}"""u8, new JsonSerializer().Serialize(change));
        Assert.Equal(packed, new MsgPackSerializer().Serialize(change));
        // Reading expects the packed bytes as Base64 text, whereas Serialize above returns them
        // raw.
        Assert.Equivalent(change, new MsgPackSerializer().Deserialize<WalletDTO>(base64));
        // An explicit null list becomes an empty one, and an unknown key is skipped.
        Assert.Empty(new JsonSerializer().Deserialize<RewardDTO>("""{"items":null,"unknown":1}"""u8.ToArray()).items);
    }
}
