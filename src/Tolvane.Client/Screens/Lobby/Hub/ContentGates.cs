using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>Keeps the Rumble and the daily dungeon shut until the campaign has come far enough.</summary>
public sealed class ContentGates(UserService userService, LocalizeService localizeService, GManager gManager)
{
    const float RefusalSeconds = 1.5f;

    static readonly Dictionary<Enums.Scene, long> OpenedBy = new()
    {
        [Enums.Scene.RumbleBattleMatch] = 10301,
        [Enums.Scene.SevenDaysBattleMatch] = 10107,
    };

    public bool IsOpen(Enums.Scene scene) => !OpenedBy.TryGetValue(scene, out long stage) || userService.IsCleared(stage);

    /// <summary>Whether the player may go there. One who may not is told which stage opens it.</summary>
    public bool Admit(Enums.Scene scene)
    {
        if (IsOpen(scene))
            return true;

        long stage = OpenedBy[scene];
        string text = localizeService.GetLocalizeDesc("reject_locked_contents", StageId.Area(stage), StageId.Stage(stage));
        gManager.ShowPopupMessage(text, RefusalSeconds, isClose: true);
        return false;
    }
}
