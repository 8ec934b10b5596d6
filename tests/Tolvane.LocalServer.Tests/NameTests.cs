using Tolvane.Model;

namespace Tolvane.LocalServer.Tests;

public sealed class NameTests : ServerTest
{
    /// <summary>
    /// "José" with its accent as a letter of its own, as a mark after the e, with a Cyrillic "о", with a Greek "ο", and in
    /// capitals whose accent is a mark.
    /// </summary>
    static readonly string[] Joses = ["Jos\u00e9", "Jose\u0301", "J\u043es\u00e9", "J\u03bfs\u00e9", "JOSE\u0301"];

    [Fact]
    public async Task Names_that_look_alike_are_one_name_and_each_is_kept_as_typed()
    {
        SignIn();
        var holder = Me;
        Assert.Equal(200, (await Rename(Joses[1])).Status);
        Assert.Equal(Joses[1], User.username);

        SignIn();
        foreach (string name in Joses)
            await AssertRefused(409, "PUT /user/name", new UsernameDTO { new_username = name });
        var found = await Ask<UsersListGetResponse>($"GET /social/internal/users?username={Uri.EscapeDataString(Joses[2])}");
        Assert.Equal(Joses[1], Assert.Single(found.users).username);
        Assert.Equal(200, (await Rename("Jose")).Status);

        Me = holder;
        Assert.Equal(200, (await Rename(Joses[2])).Status);
        Assert.Equal(Joses[2], User.username);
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
