/*
 * Checks that icons exist, show something and can be told apart. Each sprite of a folder is drawn
 * to a small bitmap, and the raw bytes are compared, so two differently named sprites with the
 * same look are caught. Another test builds icon paths from the enumerations' names, so a new job,
 * tribe or tier fails until its icon is there.
 */
using SkiaSharp;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Art;

public class IconTests
{
    const int Side = 48;

    // These are the commanders' portraits under another name.
    const string CommanderShards = "Sprite/Icon/Item/15";

    [Theory]
    [InlineData("Sprite/CCText")]
    [InlineData("Sprite/Icon/CCIcon")]
    [InlineData("Sprite/Icon/Common")]
    [InlineData("Sprite/Icon/Grade")]
    [InlineData("Sprite/Icon/Item")]
    [InlineData("Sprite/Icon/Job")]
    [InlineData("Sprite/Icon/League")]
    [InlineData("Sprite/Icon/Price")]
    [InlineData("Sprite/Icon/Shop")]
    [InlineData("Sprite/Icon/Skill")]
    [InlineData("Sprite/Icon/Stat")]
    [InlineData("Sprite/Icon/Tribe")]
    [InlineData("Sprite/Icon/Ui")]
    [InlineData("Sprite/Icon/UserSkill")]
    public void Every_icon_of_a_folder_shows_a_picture_of_its_own(string folder)
    {
        string[] paths = [.. Sprites.In(folder).Where(path => !path.StartsWith(CommanderShards, StringComparison.Ordinal))];
        Assert.NotEmpty(paths);
        Assert.All(paths, path => Assert.True(Sprites.Exists(path), "The alias leads nowhere."));

        // Paths that lead to the same sprite count once, so an alias isn't taken for a copy. Two
        // different sprites of one name would make ToDictionary throw.
        var pictures = paths.Select(path => Sprites.Find(path)!).Distinct().ToDictionary(sprite => sprite.Name, Draw);

        Assert.All(pictures.Keys, name => Assert.Contains(pictures[name], channel => channel > 0));
        // Byte arrays compare by reference, so their Base64 text serves as the key by content.
        Assert.All(
            pictures.GroupBy(picture => Convert.ToBase64String(picture.Value), picture => picture.Key),
            alike => Assert.Single(alike));
    }

    [Fact]
    public void Every_job_tribe_and_tier_has_its_icon()
    {
        string[] paths =
        [
            .. Enum.GetNames<Enums.Job>().Select(job => $"Sprite/Icon/Job/{job}"),
            .. Enum.GetNames<Enums.Tribe>().Select(tribe => $"Sprite/Icon/Tribe/{tribe}"),
            .. Enum.GetNames<Enums.Tier>().Select(tier => $"Sprite/Icon/Common/tier_{tier}"),
        ];

        Assert.All(paths, path => Assert.True(Sprites.Exists(path)));
    }

    static byte[] Draw(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        // Clears to transparent, so a sprite that paints nothing leaves only zero bytes.
        canvas.Clear();
        // Width and height scale separately: a picture that isn't square is stretched to fill the
        // bitmap.
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        sprite.PaintOn(canvas);
        return bitmap.Bytes;
    }
}
