using Tolvane.Model;

namespace Tolvane.LocalServer.Tests;

public sealed class NameTests : ServerTest
{
    /// <summary>
    /// "José" with its accent as a letter of its own, as a mark after the e, and in capitals whose accent is a mark, which
    /// are taken; and with a Cyrillic "о" or a Greek "ο", which mix scripts and are refused as any name that cannot be used.
    /// </summary>
    static readonly (string Name, int Status)[] Joses =
        [("Jos\u00e9", 409), ("Jose\u0301", 409), ("JOSE\u0301", 409), ("J\u043es\u00e9", 403), ("J\u03bfs\u00e9", 403)];

    [Fact]
    public async Task Names_that_look_alike_are_one_name_and_each_is_kept_as_typed()
    {
        SignIn();
        var holder = Me;
        Assert.Equal(200, (await Rename("Jose\u0301")).Status);
        Assert.Equal("Jose\u0301", User.username);

        SignIn();
        foreach (var (name, status) in Joses)
            await AssertRefused(status, "PUT /user/name", new UsernameDTO { new_username = name });
        var found = await Ask<UsersListGetResponse>($"GET /social/internal/users?username={Uri.EscapeDataString("J\u043es\u00e9")}");
        Assert.Equal("Jose\u0301", Assert.Single(found.users).username);
        Assert.Equal(200, (await Rename("Jose")).Status);

        Me = holder;
        Assert.Equal(200, (await Rename("Jos\u00e9")).Status);
        Assert.Equal("Jos\u00e9", User.username);
    }

    /// <summary>
    /// While "José" is held: letters of scripts that none of our languages writes (Armenian "օ", Cherokee "Ꭻ", Greek), a
    /// small capital "ᴏ", a modifier letter, an accent twice, and scripts mixed beyond Latin with Han and kana or Hangul.
    /// </summary>
    [Theory]
    [InlineData("J\u0585s\u00e9")]
    [InlineData("\u13abos\u00e9")]
    [InlineData("J\u1d0fs\u00e9")]
    [InlineData("Jose\u0301\u0301")]
    [InlineData("Jos\u00e9\u0301")]
    [InlineData("J\u02b0os\u00e9")]
    [InlineData("\u039f\u03b4\u03c5\u03c3\u03c3\u03b5\u03c5\u03c2")]
    [InlineData("Jos\u00e9\u0416")]
    [InlineData("\uae40\u305f\u308d\u3046")]
    [InlineData("\u0e2a\u0e21\u0e0a\u0e32\u0e22Tom")]
    public async Task A_look_alike_of_another_script_or_a_phonetic_letter_is_refused_as_any_name_that_cannot_be_used(
        string name)
    {
        SignIn();
        Assert.Equal(200, (await Rename("Jos\u00e9")).Status);
        SignIn();
        Assert.Equal(200, (await Rename("Bea")).Status);

        Assert.Equal((403, """{"error":{"message":"That name cannot be used.","type":"Forbidden"}}"""), await Rename(name));
        var found = await Ask<UsersListGetResponse>($"GET /social/internal/users?username={Uri.EscapeDataString(name)}");
        Assert.All(found.users, user => Assert.Equal("Jos\u00e9", user.username));
        Assert.Equal("Bea", User.username);
    }

    /// <summary>Names as each of our twelve languages writes them; Vietnamese with its accents as letters or as marks.</summary>
    [Theory]
    [InlineData("M\u00fcller")]
    [InlineData("Nguy\u1ec5n")]
    [InlineData("Nguye\u0302\u0303n")]
    [InlineData("\u0412\u043b\u0430\u0434")]
    [InlineData("\uae40\ucca0\uc218")]
    [InlineData("\u5c71\u7530\u305f\u308d\u3046")]
    [InlineData("\u30bf\u30ed\u30fc")]
    [InlineData("\u738b\u5c0f\u660e")]
    [InlineData("\u0e2a\u0e21\u0e0a\u0e32\u0e22")]
    [InlineData("Tom\u5c71\u7530")]
    [InlineData("Fran\u00e7oise 2")]
    [InlineData("\u5f35\u3109\u3122")]
    public async Task Names_of_our_languages_are_taken_as_typed(string name)
    {
        SignIn();

        Assert.Equal((200, $$"""{"new_username":"{{name}}"}"""), await Rename(name));

        Assert.Equal(name, User.username);
    }

    /// <summary>Code points that are drawn as nothing, though most of them count as letters or marks.</summary>
    [Theory]
    [InlineData("Jos\u00e9\u034f")]
    [InlineData("Jos\u00e9\ufe0f")]
    [InlineData("Jos\u00e9\ufe00")]
    [InlineData("Jos\u00e9\u180b")]
    [InlineData("Jos\u00e9\u17b4")]
    [InlineData("Jos\u00e9\u3164")]
    [InlineData("\u115fJos\u00e9")]
    [InlineData("Jo\u034fs\u00e9")]
    [InlineData("Jos\u00e9\uffa0")]
    [InlineData("Jos\u00e9\U000E0100")]
    public async Task A_name_with_an_invisible_letter_is_refused_and_is_keyed_as_the_name_that_it_shows(string invisible)
    {
        SignIn();
        Assert.Equal(200, (await Rename("Jos\u00e9")).Status);
        SignIn();
        Assert.Equal(200, (await Rename("Bea")).Status);

        Assert.Equal((403, """{"error":{"message":"That name cannot be used.","type":"Forbidden"}}"""), await Rename(invisible));
        Assert.Equal("Bea", User.username);
        Assert.Equal(Nicknames.Key("Jos\u00e9"), Nicknames.Key(invisible));
    }

    [Theory]
    [InlineData("Ⅻ", "xii")]
    [InlineData("ＡＢＣ", "abc")]
    [InlineData("Straße", "strasse")]
    [InlineData("ΟΔΥΣΣΕΥΣ", "oδyσσeyσ")]
    [InlineData("Оδυσσευς", "oδyσσeyσ")]
    [InlineData("Ёлка", "ëлka")]
    public void A_name_is_compared_in_its_compatible_form_without_case_and_with_latin_for_look_alikes(string name, string key) =>
        Assert.Equal(key, Nicknames.Key(name));

    Task<(int Status, string Body)> Rename(string name) => Send("PUT /user/name", new UsernameDTO { new_username = name });
}
