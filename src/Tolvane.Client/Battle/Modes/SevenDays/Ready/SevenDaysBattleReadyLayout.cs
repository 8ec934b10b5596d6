/*
 * Fills the shared frame of a ready screen with the dungeon's own parts: the banned jobs beside
 * the team buttons, and a panel of missions under the enemies. Labels, slots and buttons are
 * stored in the fields of their components as they are built, so the scene can fill them later
 * without searching the tree.
 */
using Tolvane.Scene.SevenDaysBattle;

namespace Tolvane.Scene.SevenDaysBattleReady;

static class SevenDaysBattleReadyLayout
{
    public static Node Build(SevenDaysBattleReadyScene scene) =>
        BattleReadyLayout.Build(scene, "DungeonGate", () => new SevenDaysBattleReadyMonsterSlot(scene),
            header: Flow.Row(Space.XS, BattleReadyLayout.Title(scene)).Centred(),
            teams: Flow.Column(
                Labels.Caption("dungeon_banned:name").Colored(Palette.Loss),
                scene.bans = new BannedJobs(Sizes.IconM)),
            spoils: Missions(scene),
            option: null);

    static Node Missions(SevenDaysBattleReadyScene scene)
    {
        // The panels are put in a list before they are zipped into the tree, so those on screen
        // are the same ones that the scene fills with rewards.
        scene.battleReadyMissions = [.. MissionLayouts.Signs.Select(_ => new SevenDaysBattleReadyMission())];
        return new Panel("dungeon_missions:name")
        {
            Flow.Column(Space.XS, scene.battleReadyMissions.Zip(MissionLayouts.Signs, Build)),
        };
    }

    static Node Build(SevenDaysBattleReadyMission panel, string sign) =>
        Flow.Row(Space.S,
            Decor.Icon(sign, Sizes.IconL),
            (panel.description = new Label(TextStyle.Body).Wrapping()).Grow(),
            panel.btnReward1 = new TapArea(new Node { (panel.item1 = new Slot(Sizes.SlotS)) }),
            panel.btnReward2 = new TapArea(new Node { (panel.item2 = new Slot(Sizes.SlotS)) })).With(panel);
}
