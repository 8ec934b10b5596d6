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

    /// <summary>
    /// Names as each of our twelve languages writes them: Vietnamese with its accents as letters or as marks, Japanese kana
    /// and kanji together, Korean, both Chinese scripts, Cyrillic, Thai, accented Latin, and names of two scripts or words.
    /// </summary>
    internal static readonly string[] WelcomeNames =
    [
        "M\u00fcller", "Nguy\u1ec5n", "Nguye\u0302\u0303n", "Tr\u1ea7n H\u01b0ng", "\u0412\u043b\u0430\u0434",
        "\u0410\u043d\u043d\u0430-\u041c\u0430\u0440\u0438\u044f", "\u0419\u043e\u0301\u0437\u0435\u0444",
        "\uae40\ucca0\uc218", "\u5c71\u7530\u305f\u308d\u3046", "\u30bf\u30ed\u30fc", "\u30ab\u30a4\u30c8",
        "\u30b7\u3099\u30e7\u30fc", "\u738b\u5c0f\u660e", "\u5f35\u5049", "\u5f20\u4f1f",
        "\u0e2a\u0e21\u0e0a\u0e32\u0e22", "\u0e14\u0e32", "\u0e15\u0e32", "Tom\u5c71\u7530", "Fran\u00e7oise 2",
        "\u5f35\u3109\u3122", "D'Artagnan", "Jo\u00e3o", "Zo\u00eb", "L\u01d0 M\u00edng", "Camille", "Ali", "All",
        "Alan", "Eli", "Ollie", "Ilya", "Ivan", "\u0417\u041e\u0420\u0410",
    ];

    public static TheoryData<string> Welcome => new(WelcomeNames);

    [Theory]
    [MemberData(nameof(Welcome))]
    public async Task Names_of_our_languages_are_taken_as_typed(string name)
    {
        SignIn();

        Assert.Equal((200, $$"""{"new_username":"{{name}}"}"""), await Rename(name));

        Assert.Equal(name, User.username);
    }

    [Fact]
    public void No_two_names_of_our_languages_are_taken_for_one_another() => Assert.Empty(
        from name in WelcomeNames
        from other in WelcomeNames
        where string.CompareOrdinal(name, other) < 0 && name.Normalize() != other.Normalize() && Nicknames.Meet(name, other)
        select (name, other));

    /// <summary>
    /// Look-alikes of a held name: letters of our scripts that pass for others, which are the same name; and letters and
    /// marks that none of our languages writes, which cannot be used.
    /// </summary>
    [Theory]
    [InlineData("Alan", "AIan", 409)]
    [InlineData("Ali", "AIi", 409)]
    [InlineData("Eli", "EIi", 409)]
    [InlineData("Ollie", "OIlie", 409)]
    [InlineData("Ilya", "IIya", 409)]
    [InlineData("Ivan", "1van", 409)]
    [InlineData("Isabel", "1sabel", 409)]
    [InlineData("\u0417\u041e\u0420\u0410", "3\u041e\u0420\u0410", 409)]
    [InlineData("\u0417\u0418\u041d\u0410", "3\u0418\u041d\u0410", 409)]
    [InlineData("Camille", "CamiIle", 409)]
    [InlineData("Camille", "CAMlLLE", 409)]
    [InlineData("Camille", "CAMILLE", 409)]
    [InlineData("Tom1", "Toml", 409)]
    [InlineData("Bill", "BiII", 409)]
    [InlineData("Oscar", "\u041e\u0455\u0441\u0430\u0433", 409)]
    [InlineData("HOH", "\u041d\u041e\u041d", 409)]
    [InlineData("Hoh", "\u041d\u043e\u043d", 409)]
    [InlineData("\u041d\u043e\u043d", "HOH", 409)]
    [InlineData("ABE", "\u0410\u0412\u0415", 409)]
    [InlineData("KOT", "\u041a\u041e\u0422", 409)]
    [InlineData("TEMA", "\u0422\u0415\u041c\u0410", 409)]
    [InlineData("TAKE", "\u03a4\u0391\u039a\u0395", 403)]
    [InlineData("Kim", "Kirn", 409)]
    [InlineData("Alice", "Al\u0131\u0307ce", 403)]
    [InlineData("Ben", "\ua7b4en", 403)]
    [InlineData("Xavier", "\ua7b3avier", 403)]
    [InlineData("Jack", "\ua7b2ack", 403)]
    [InlineData("Lily", "\u0196i\u0196y", 403)]
    [InlineData("Bill", "Bi\u01c0\u01c0", 403)]
    [InlineData("O'Neil", "O\u02bcNeil", 403)]
    [InlineData("O'Hara", "O\ua78cHara", 403)]
    [InlineData("D'Arcy", "D\u02b9Arcy", 403)]
    [InlineData("Ivan", "\ua7aevan", 403)]
    [InlineData("\u30ab\u30a4\u30c8", "\u529b\u30a4\u30c8", 409)]
    [InlineData("\u30ed\u30a4", "\u53e3\u30a4", 409)]
    [InlineData("\u30a8\u30ea", "\u5de5\u30ea", 409)]
    [InlineData("\u30bf\u30ed\u30a6", "\u5915\u30ed\u30a6", 409)]
    [InlineData("\u30cb\u30b3", "\u4e8c\u30b3", 409)]
    [InlineData("\u30cf\u30ca", "\u516b\u30ca", 409)]
    [InlineData("\u30d8\u30ec\u30f3", "\u3078\u30ec\u30f3", 409)]
    [InlineData("\u30bf\u30ed\u30fc", "\u30bf\u30ed\u4e00", 409)]
    [InlineData("Anna", "\u0301Anna", 403)]
    [InlineData("Anna", "Anna\u0332", 403)]
    [InlineData("Anna", "An\u0335na", 403)]
    [InlineData("Anna", "Anna\u1ab0", 403)]
    [InlineData("Anna", "Anna\u20dd", 403)]
    [InlineData("Anna", "An\u0331na", 403)]
    [InlineData("Anna", "Ann a-\u0301b", 403)]
    public async Task A_look_alike_of_a_held_name_is_taken_or_cannot_be_used(string held, string lookAlike, int status)
    {
        SignIn();
        Assert.Equal(200, (await Rename(held)).Status);
        SignIn();
        Assert.Equal(200, (await Rename("Bea")).Status);

        Assert.Equal(status, (await Rename(lookAlike)).Status);

        Assert.Equal("Bea", User.username);
        if (status == 409)
            Assert.True(Nicknames.Meet(held, lookAlike));
    }

    /// <summary>
    /// A word that begins with a capital I or a small l before a small letter meets the name with the other letter there, as
    /// typed, while "Ivan" is still "IVAN" with its case folded.
    /// </summary>
    [Theory]
    [InlineData("Ivan", "lvan")]
    [InlineData("lsabel", "Isabel")]
    [InlineData("Jo Ida", "Jo lda")]
    public async Task A_word_that_begins_with_I_or_l_is_taken_with_the_other(string held, string twin)
    {
        SignIn();
        Assert.Equal(200, (await Rename(held)).Status);
        SignIn();
        Assert.Equal(409, (await Rename(twin)).Status);
        Assert.Equal(200, (await Rename("Ilse")).Status);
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
        Assert.Equal(Nicknames.Keys("Jos\u00e9"), Nicknames.Keys(invisible));
    }

    /// <summary>
    /// Names that are one name, by the key of each as typed, by the key of its case folded or by both, and names that only
    /// come near, but that a reader tells apart. A capital I stands for the small l, as typed: so "ALI" is "ALl", and "All"
    /// meets it by neither key, while "CAMlLLE" reads its l between capitals as an I when the case is folded.
    /// </summary>
    [Theory]
    [InlineData("\u216b", "XII", "both")]
    [InlineData("\uff21\uff22\uff23", "abc", "folded")]
    [InlineData("\uff21\uff22\uff23", "ABC", "both")]
    [InlineData("Stra\u00dfe", "STRASSE", "folded")]
    [InlineData("\u0401\u043b\u043a\u0430", "\u0451\u043b\u043a\u0430", "folded")]
    [InlineData("\u0430\u0441\u0435", "ace", "both")]
    [InlineData("\u0410\u043d\u043d\u0430", "\u0410\u041d\u041d\u0410", "folded")]
    [InlineData("\u041d\u043e\u043d", "Hoh", "both")]
    [InlineData("\u0397\u039f\u0397", "hoh", "folded")]
    [InlineData("Tom0", "TomO", "both")]
    [InlineData("AIan", "Alan", "typed")]
    [InlineData("AIi", "Ali", "typed")]
    [InlineData("EIi", "Eli", "typed")]
    [InlineData("OIlie", "Ollie", "typed")]
    [InlineData("IIya", "Ilya", "typed")]
    [InlineData("1sabel", "Isabel", "typed")]
    [InlineData("3\u0418\u041d\u0410", "\u0417\u0418\u041d\u0410", "typed")]
    [InlineData("1van", "Ivan", "typed")]
    [InlineData("1van", "lvan", "both")]
    [InlineData("Ivan", "lvan", "typed")]
    [InlineData("IVAN", "Ivan", "folded")]
    [InlineData("3\u041e\u0420\u0410", "\u0417\u041e\u0420\u0410", "typed")]
    [InlineData("CamiIle", "Camille", "typed")]
    [InlineData("CAMlLLE", "Camille", "folded")]
    [InlineData("CAMlLLE", "CAMILLE", "both")]
    [InlineData("ALI", "All", "")]
    [InlineData("Ali", "All", "")]
    [InlineData("KAI", "KAL", "")]
    [InlineData("IVAN", "lvan", "")]
    [InlineData("Ivan", "Iwan", "")]
    [InlineData("\u0e14\u0e32", "\u0e15\u0e32", "")]
    [InlineData("\u0e0b\u0e32", "\u0e0a\u0e32", "")]
    [InlineData("\uac01\uac00", "\uac00\uae4c", "")]
    [InlineData("L\u01d0", "Li", "")]
    public void Names_meet_by_their_skeletons_as_typed_or_with_their_case_folded(string name, string other, string by)
    {
        var (one, two) = (Nicknames.Keys(name), Nicknames.Keys(other));
        string meetBy = (one.Typed == two.Typed, one.Folded == two.Folded) switch
        {
            (true, true) => "both",
            (true, false) => "typed",
            (false, true) => "folded",
            _ => "",
        };
        Assert.Equal(by, meetBy);
        Assert.Equal(by != "", Nicknames.Meet(name, other));
    }

    /// <summary>
    /// Names that an older server let through and that now meet: each holder may save its own name and change its case, and
    /// neither blocks the other; a newcomer may take neither, nor another that meets one. A change of case that would come to
    /// meet a name that the old one did not is a new look-alike, and taken: "ali" may become "ALI", not "AlI" while "All" is
    /// held, and "IVAN" may not go back to "Ivan" while "1van" is held. A name that a newcomer could not use is its holder's
    /// to save again.
    /// </summary>
    [Fact]
    public async Task A_player_may_save_its_own_name_and_change_its_case_whatever_an_older_server_let_through()
    {
        var (ivan, lvan, oneVan) = (Named("Ivan"), Named("lvan"), Named("1van"));
        var (ali, all, jose) = (Named("ali"), Named("All"), Named("J\u043es\u00e9"));
        SignIn();
        var newcomer = Me;
        (Credential Who, string Name, int Status)[] renames =
        [
            (ivan, "Ivan", 200), (lvan, "lvan", 200), (oneVan, "1van", 200), (newcomer, "Ivan", 409), (newcomer, "lvan", 409),
            (newcomer, "IVAN", 409), (newcomer, "LVAN", 409), (newcomer, "1VAN", 409), (ivan, "lvan", 409),
            (ivan, " IVAN ", 200), (lvan, "LVAN", 200), (ivan, "Ivan", 409),
            (ali, "AlI", 409), (ali, "ALI", 200), (all, "All", 200), (jose, "J\u043es\u00e9", 200),
            (newcomer, "Jos\u00e9", 409), (newcomer, "Ilse", 200),
        ];
        foreach (var (who, name, status) in renames)
        {
            Me = who;
            Assert.Equal((name, status), (name, (await Rename(name)).Status));
        }
        Assert.Equal(
            ["IVAN", "LVAN", "1van", "ALI", "All", "J\u043es\u00e9", "Ilse"],
            new[] { ivan, lvan, oneVan, ali, all, jose, newcomer }.Select(who => Server.Read(who.Uid).username));
    }

    /// <summary>An account named as an older server may have named it, without the checks of a rename.</summary>
    Credential Named(string name)
    {
        SignIn();
        Edit(player => player.User.username = name);
        return Me;
    }

    Task<(int Status, string Body)> Rename(string name) => Send("PUT /user/name", new UsernameDTO { new_username = name });
}
