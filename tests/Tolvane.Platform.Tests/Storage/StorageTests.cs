/*
 * Tests files kept in one data folder and the settings store built on it. xUnit makes a new
 * instance of the class for each test case, so each works in a temporary folder of its own, which
 * Dispose deletes. A second SettingsStore on the same folder plays the part of a restart, as it
 * knows only what was written to disk.
 */
using System.Text;
using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("tolvane-").FullName);

    public void Dispose() => Directory.Delete(folder.Location, recursive: true);

    [Fact]
    public void Saved_settings_come_back_and_unsaved_ones_do_not()
    {
        var first = new SettingsStore(folder);
        first.SetString("name", "한글 \"7\"");
        first.SetInt("count", int.MinValue);
        first.SetFloat("volume", 0.3f);
        first.SetInt("gone", 1);
        first.Save();
        first.DeleteKey("gone");
        first.Save();
        first.SetInt("late", 1);

        var second = new SettingsStore(folder);
        Assert.Equal(("한글 \"7\"", int.MinValue, 0.3f),
            (second.GetString("name"), second.GetInt("count"), second.GetFloat("volume")));
        Assert.False(second.HasKey("gone") || second.HasKey("late"));
        // Both keys exist but hold the other type; such a value is not converted, and the caller's
        // default is returned.
        Assert.Equal((-1, "none"), (second.GetInt("name", -1), second.GetString("count", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Push\": 1, \"Lang")]
    [InlineData("[1]")]
    [InlineData("{\"Push\": 1, \"a\": {}}")]
    [InlineData("{\"Push\": 1, \"a\": null}")]
    public void Unreadable_settings_are_set_aside(string content)
    {
        folder.Write(SettingsStore.FileName, Encoding.UTF8.GetBytes(content));

        var settings = new SettingsStore(folder);

        Assert.True(settings.WasSetAside);
        // One bad entry rejects the whole file, even a "Push" that could be read on its own.
        Assert.False(settings.HasKey("Push"));
        Assert.Equal(content, Encoding.UTF8.GetString(folder.Read(SettingsStore.SetAsideName)));
        // The next store no longer meets the bad content, so it is reported only once.
        Assert.False(new SettingsStore(folder).WasSetAside);
    }

    [Fact]
    public void A_write_replaces_the_file_whole_even_after_an_interrupted_one()
    {
        folder.Write("/Cache", [1, 2, 3, 4]);
        // Plays the part of a write that broke off. It is longer than the next content, so bytes
        // left over from it would show.
        File.WriteAllBytes(folder.PathOf("Cache.tmp"), [9, 9, 9, 9, 9]);
        Assert.Equal([1, 2, 3, 4], folder.Read("Cache"));

        folder.Write("Cache", [5]);

        Assert.Equal([5], folder.Read("/Cache"));
        Assert.Single(Directory.GetFiles(folder.Location));
    }

    /// <summary>
    /// One leading slash is allowed, as "/Cache" shows, so "//etc/passwd" and "/.." test what
    /// remains once it is taken off.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("//etc/passwd")]
    [InlineData("a\\b")]
    [InlineData("/..")]
    public void A_name_cannot_leave_the_folder(string name) => Assert.Throws<ArgumentException>(() => folder.Write(name, [1]));
}
