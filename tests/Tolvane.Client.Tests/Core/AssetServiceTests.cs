/*
 * Checks how AssetService finds pictures and experience values, and how sounds reach their
 * channels. The constructor binds the services on the global stage and then resolves the player
 * and the asset service, with the criteria instance shared between test and services. Sound tests
 * trigger playback and compare the whole list of played sounds, so an extra sound fails them as
 * surely as a missing one.
 */
using Tolvane.Client.Tests.Data;
using Tolvane.LocalServer.Content;
using Tolvane.Platform.Audio;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Core;

public sealed class AssetServiceTests : DataTest
{
    readonly CriteriaService criteria = new() { Criteria = GameContent.Load().Criteria };
    readonly AudioPlayer audio;
    readonly AssetService assets;

    public AssetServiceTests()
    {
        // The bindings come before the first Resolve, and this instance is the one the tests later
        // read their expected values from.
        Stage.Global.Bind<CriteriaService>().FromInstance(criteria);
        Stage.Global.Bind<AudioPlayer>();
        Stage.Global.Bind<LocalizeService>();
        Stage.Global.Bind<AssetService>().OnNewNode();
        audio = Stage.Global.Resolve<AudioPlayer>();
        assets = Stage.Global.Resolve<AssetService>();
    }

    [Fact]
    public void Every_kind_of_picture_is_found_where_the_art_keeps_it()
    {
        var chip = criteria.Criteria.items_chips[0];

        // A chip has a uid of its own, yet its icon must be the very same object as that of the
        // equipment it belongs to.
        Assert.Same(assets.GetItemIcon(chip.equipUid), assets.GetItemIcon(chip.uid, Enums.ItemSubType.chips));
        Assert.All(
            [
                assets.GetItemIcon(chip.equipUid), assets.GetItemIcon(CODE.GOLD, Enums.ItemSubType.wealth),
                assets.GetItemPriceIcon(CODE.JEWEL), assets.GetItemTierSprite(Enums.Tier.S), assets.GetGradeIcon(3),
                assets.GetItemTypeIcon((int)Enums.ItemSubType.weapon), assets.GetTribeImage(Enums.Tribe.elf),
                assets.GetJobImage(Enums.Job.glider), assets.GetSkillIcon(0),
                assets.GetSkillIcon(criteria.Criteria.units_active_skills[0].uid), assets.GetUserSkill("Ability_Hp"),
            ],
            Assert.NotNull);
    }

    /// <summary>
    /// The name climbs out of its folder and across to Item, where a picture for gold could be met,
    /// so the answer has to be null.
    /// </summary>
    [Fact]
    public void A_name_from_the_server_reaches_nothing_outside_its_folder() =>
        Assert.Null(assets.GetUserSkill($"../Item/{CODE.GOLD}"));

    [Fact]
    public void The_experience_needed_is_that_of_the_next_level()
    {
        // Level 29 reads the row of level 30. At level 30, or at grade 7, nothing more is needed
        // and the answer is 0.
        Assert.Equal(criteria.GetUnitHeroesLevelData(30)!.grade6, assets.GetHeroRequiredExp(29, 6));
        Assert.Equal((0, 0), (assets.GetHeroRequiredExp(30, 6), assets.GetHeroRequiredExp(29, 7)));
    }

    [Fact]
    public void Each_channel_plays_only_its_own_catalogue()
    {
        var button = Stage.Root.Add(new Button().With(new ButtonClickSound(SoundLibrary.Load("Sound/character/slash"))));

        audio.PlayBgmSound("(bgm)battle_win", loop: false);
        Assert.Null(audio.PlayBgmSound("OpenBox"));
        // Both names are tried on both channels, four calls in all, but only OpenBox as a UI sound
        // and hit as an effect may be heard.
        foreach (string name in new[] { "OpenBox", "hit" })
        {
            audio.PlayUiSound(name);
            AudioPlayer.PlayEfxSound(name);
        }
        button.Click();

        Assert.Equal(
            [
                new(SoundChannel.Music, "(bgm)battle_win"), new(SoundChannel.UiSounds, "OpenBox"),
                new(SoundChannel.Sounds, "hit"), new PlayedSound(SoundChannel.UiSounds, "slash"),
            ],
            Sound.Played);
        Assert.Equal("(bgm)battle_win", Sound.Music?.Name);
    }

    [Fact]
    public void A_rig_plays_each_sound_event_once_even_after_a_reset()
    {
        var data = RigLibrary.Parse("probe", "anim idle 10\n  event 2 sound hit\n  event 3 play_loop slash");
        var rig = Stage.Root.Add(new Rig(data).With(new RigEfxSound()));
        // Initialize and the Reset below could each hook up the sound event again; a single hit in
        // the list shows that it was not doubled. The play_loop event on frame 3 must stay silent
        // although it names a sound.
        rig.Get<RigEfxSound>()!.Initialize();

        rig.Reset();
        rig.Play("idle");
        Play(seconds: 1);

        Assert.Equal([new PlayedSound(SoundChannel.Sounds, "hit")], Sound.Played);
    }
}
