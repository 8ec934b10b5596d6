/*
 * Plays the sound and animation of a level-up, fills the labels from the battle's response, then
 * stores the player's level and experience and raises a static flag.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>Celebrates the player's new level, and tells what comes with it.</summary>
public sealed class UserLevelUp : Component
{
    public const string Template = "Prefab/Battle/popup_UserLevelUp";

    const int baseKeyCount = 49;

    public Rig rigGraphic = null!;
    public Label level = null!, userPoint = null!, keys = null!, maxKeyHoldingFrom = null!, maxKeyHoldingTo = null!;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    public void SetUp(UserAfterBattleDTO userAfterBattle)
    {
        audioPlayer.PlayUiSound("(battle)hero_levelup");
        rigGraphic.Play("play_1");
        rigGraphic.Playback.Queue(0, "play_2", loop: false);

        // The limit grows by one a level: level 10 gives 49 + 10 = 59, shown as a step from 58 to
        // 59.
        var mostKeys = baseKeyCount + userAfterBattle.level;
        (level.Text, userPoint.Text, keys.Text) = ($"{userAfterBattle.level}", "+3point", $"+{userAfterBattle.keys}");
        (maxKeyHoldingFrom.Text, maxKeyHoldingTo.Text) = ($"{mostKeys - 1}", $"{mostKeys}");
        userService.UpdateUser(userAfterBattle.level, userAfterBattle.exp);
        // Being static, the flag outlives this popup and stays set until other code clears it.
        UserService.IsUserLevelUP = true;
    }
}
