/*
 * Measures laid-out text in the running game. Each test signs in through In with one language and
 * a fixed window size, opens a scene, and reads the number of lines, the letter scale and the
 * spill of its labels, where a scale of 1 is full size. Several tests first check the exact
 * translated words, because the measurements mean something only for a caption of that length.
 */
using Tolvane.Scene.Heroes;
using Tolvane.Scene.Library;
using Tolvane.Scene.Lobby;
using Tolvane.Scene.Store;
using Tolvane.UI;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>Labels of one kind side by side share one size and one number of lines, in the languages whose texts run long.</summary>
public sealed class LikeLabelsJourney : Journey
{
    void In(Enums.LanguageCode language, string scene)
    {
        // Language and size belong to the sign-in options, which the inherited Open does not take,
        // so signing in and opening the scene are separate steps here.
        SignIn(options: new DriverOptions { Language = language, Size = (1024, 768) });
        game.Open(scene);
    }

    [Fact]
    public void A_shop_tab_of_two_words_widens_onto_one_line_beside_tabs_of_one()
    {
        In(Enums.LanguageCode.ru, "Shop");
        var tabs = game.Get<ShopScene>().togle.Cast<Tab>().ToList();

        // Makes sure the fourth tab still has the long caption; with a shorter one the width check
        // below would test nothing.
        Assert.Equal("Ключи разлома", tabs[3].Label.Text);
        Assert.All(tabs, tab => Assert.Equal((1, 1f), (tab.Label.Lines.Count, tab.Label.LetterScale)));
        Assert.True(tabs[3].Size.X > tabs[1].Size.X + 20, $"{tabs[3].Size.X} beside {tabs[1].Size.X}");
    }

    [Fact]
    public void Tabs_whose_captions_fit_their_even_share_keep_it()
    {
        In(Enums.LanguageCode.en, "Shop");
        var widths = game.Get<ShopScene>().togle.Select(tab => tab.Size.X).Distinct();

        // Fails for an empty list too, so the tabs must exist as well as share one exact width.
        Assert.Single(widths);
    }

    [Fact]
    public void Long_names_of_goods_take_a_second_line_at_their_full_size()
    {
        In(Enums.LanguageCode.fr, "Shop");
        game.Tap("shop_rift_keys:name");
        var names = game.Get<ShopScene>().Node.GetAllInChildren<ShopSlot>().Select(cell => cell.txt_top).ToList();

        // At least one name must really wrap. This also guards the next check, which an empty list
        // would pass.
        Assert.Contains(names, name => name.Lines.Count == 2);
        Assert.All(names, name => Assert.Equal((1f, false), (name.LetterScale, name.Spills)));
    }

    [Fact]
    public void The_equipment_book_draws_every_sections_names_at_one_size()
    {
        In(Enums.LanguageCode.de, "Lobby");
        game.Tap("Encyclopedia");
        game.Until("Encyclopedia");
        game.Tap("EquipBtn");
        var names = game.Get<LibraryEquipBookView>().Node.GetAllInChildren<EquipBookSlot>().Select(cell => cell.NameText).ToList();

        // Enough names to make the shared size worth checking; a single one would agree with
        // itself.
        Assert.True(names.Count > 10);
        // The scale may be below 1 here, as long as the whole book uses the same one.
        Assert.Single(names.Select(name => name.LetterScale).Distinct());
        Assert.Contains(names, name => name.Text == "Abgenutzte Klinge" && name.Lines.Count == 2);
    }

    [Fact]
    public void A_heros_two_skills_show_their_names_alike()
    {
        In(Enums.LanguageCode.de, "Hero");
        game.Get<HeroScene>().ActivateHeroInfo(game.User.GetHeroes().Find(hero => hero.job == Enums.Job.titan)!, show: false);
        game.Wait(1);
        var detail = game.Get<HeroDetail>();
        var (one, other) = (detail.skill1.activeSKillName, detail.skill2.activeSKillName);

        Assert.Equal("Zermalmender Hieb", one.Text);
        // Compares the two names only with each other: both may shrink or wrap, but not one alone.
        Assert.Equal((one.LetterScale, one.Lines.Count), (other.LetterScale, other.Lines.Count));
    }

    [Fact]
    public void The_guides_bubble_grows_a_line_rather_than_shrink_its_words()
    {
        In(Enums.LanguageCode.de, "Lobby");
        var guide = game.Get<LobbyGuide>();
        guide.SetMessage("Du hast die Splitter, um einen neuen Kommandanten zu rekrutieren!");
        game.Wait(1);

        // The words need three lines at this width, and they must get them without shrinking or
        // spilling.
        Assert.Equal((1f, 3, false), (guide.messageText.LetterScale, guide.messageText.Lines.Count, guide.messageText.Spills));
    }
}
