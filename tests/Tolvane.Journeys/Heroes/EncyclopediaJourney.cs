using Tolvane.Manager;
using Tolvane.Scene.Library;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class EncyclopediaJourney : Journey
{
    const string Encyclopedia = "Encyclopedia";

    [Fact]
    public void The_hero_book_counts_what_was_ever_owned_in_every_grouping()
    {
        Open("Lobby");
        game.Tap(Encyclopedia);
        game.Until(Encyclopedia);
        Assert.Equal("38.9%", game.TextOf("HeroRate"));
        game.Tap("HeroBtn");

        foreach (var (grouping, sections) in new[] { ("gradeToggle", 4), ("jobToggle", 9), ("tribeToggle", 6) })
        {
            game.Tap(grouping);
            var shown = game.Get<LibraryHeroBookView>().Node.GetAllInChildren<LibraryBookSlot>().ToList();
            var (collected, cells) = (shown.Sum(each => each.OwnerCount), shown.Sum(each => each.grid.Children.Count));
            Assert.Equal((sections, 21, 54), (shown.Count, collected, cells));
        }

        game.Back();
        game.Back();
        game.Until("Lobby");
    }

    [Fact]
    public void A_heros_page_foretells_the_stats_that_the_server_gives()
    {
        Open(Encyclopedia);
        var corin = Account.inventory.heroes.First(hero => hero.seedUid == 31010301);
        game.Tap("HeroBtn");
        game.Tap("Corin");
        var page = game.Get<HeroBookInfo>();

        game.Tap(page.gradeStepper.Minus);
        for (int grade = 1; grade < corin.grade; grade++)
            game.Tap(page.gradeStepper.Plus);
        for (int level = 0; level < corin.enhanceLevel; level++)
            game.Tap(page.enchantStepper.Plus);
        page.Lvslider.Value = (corin.level - 0.5f) / 29;

        Assert.Equal($"Lv.{corin.level}", page.simLevelText.PlainText);
        Assert.Equal($"{corin.attack[0]:#,##0}", page.stats.attack.Value.Text);
        Assert.Equal($"{corin.hp[0]:#,##0}", page.stats.hp.Value.Text);
    }

    [Fact]
    public void Every_entry_has_a_page_and_every_hero_a_special_weapon()
    {
        Open(Encyclopedia);
        var (books, page) = (game.Get<LibraryScene>().GetPresenter(), game.Get<HeroBookInfo>());
        game.Tap("HeroBtn");
        foreach (var hero in books.FullUnitList)
        {
            page.SetData(hero, isEquipBtn: true);
            page.btn_uweaponinfo.Click();
            Assert.Equal(2, GManager.instance.popupDatas.Count);
            GManager.instance.OnClosePopup();
            GManager.instance.OnClosePopup();
        }

        foreach (var item in books.FullEquipList.Where(item => item.equipType != Enums.EquipmentType.specials))
        {
            game.Get<EquipBookInfo>().SetData(item);
            Assert.False(game.Sees("Key Not Found"));
            GManager.instance.OnClosePopup();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Backing_out_of_a_weapons_hero_closes_that_page_alone(bool byKey)
    {
        Open(Encyclopedia);
        game.Tap("EquipBtn");
        game.Tap("specialToggle");
        game.Tap("Oathkeeper");
        game.Tap("HeroInfo");
        Assert.False(game.CanTap("btn_uweaponinfo"));

        if (byKey)
        {
            game.Back();
        }
        else
        {
            game.Tap("statusAllButton");
            game.Tap("BackBtn");
        }

        Assert.Single(GManager.instance.popupDatas);
        game.Tap("Close");
        Assert.Equal("Equipment", game.User.commonUI.TitleName.Text);
    }

    [Fact]
    public void An_items_page_tries_tiers_and_enchantments_and_leads_to_the_forge_and_back()
    {
        Open(Encyclopedia);
        game.Tap("EquipBtn");
        game.Tap("Sunforged Blade");
        var page = game.Get<EquipBookInfo>();
        Assert.Equal("92", page.optionRows[0].Value.Text);
        for (int taps = 0; taps < 6; taps++)
        {
            game.Tap(page.simEnchantBtn.Plus);
            game.Tap(page.simTierBtn.Minus);
        }
        Assert.Equal(("B", "138"), (page.simTierText.Text, page.optionRows[0].Value.Text));

        game.Tap("CraftBtn");
        game.Until("Forge");
        game.Tap("Library");
        game.Until(Encyclopedia);
        Assert.True(game.CanTap("specialToggle"));
        game.Back();
        game.Until("Forge");
    }

    [Fact]
    public void Without_an_answer_the_books_open_with_nothing_collected()
    {
        SignIn();
        server.Faults.Fail("GET /user/encyclopedia", 500);
        game.Open(Encyclopedia);

        game.Tap("HeroBtn");

        Assert.Equal("0", game.TextOf("active"));
    }
}
