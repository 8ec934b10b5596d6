using Tolvane.Scene.Forge;

namespace Tolvane.Client.Tests.Screens;

public class IngredientTests
{
    public IngredientTests() => Engine.Reset();

    [Theory]
    // The caption's letters go down to 12 in a window of the canvas's design, and to 11 pixels in a smaller one.
    [InlineData(1280, 720, "серебряного клинка", true)]
    [InlineData(1024, 768, "серебряного клинка", false)]
    [InlineData(1024, 768, "потёртого клинка", true)]
    public void A_name_is_held_on_one_line_where_the_caption_can_shrink_to_fit_it_in_this_window(
        int width, int height, string name, bool held)
    {
        Screen.Resize(width, height);
        try
        {
            Assert.Equal(held, Ingredient.HoldsName(name));
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    [Theory]
    // The item's name is held whole where it begins the shard's name, as where it ends it; a shard's own word stays apart.
    [InlineData("Runed Blade Shard", "Runed Blade", "Runed\u00A0Blade Shard")]
    [InlineData("Fragment: Runed Blade", "Runed Blade", "Fragment: Runed\u00A0Blade")]
    [InlineData("Glass Shard", "Mirror", "Glass Shard")]
    public void A_shard_holds_its_item_name_whole(string name, string item, string shown) =>
        Assert.Equal(shown, ForgeCraftItem.ShardName(name, item, "Shard"));
}
