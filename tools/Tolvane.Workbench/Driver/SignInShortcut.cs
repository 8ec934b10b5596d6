using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>Leaves a game as the start-up scenes would, without playing them.</summary>
static class SignInShortcut
{
    const string TokenKey = "guesttoken";

    /// <summary>The guest that a kept device has signed in as before, if any.</summary>
    public static Credential? Recall(DesktopDevice device) =>
        device.Credentials.Get(TokenKey).Split(':') is [var id, var token] && int.TryParse(id, out int uid)
            ? new Credential(uid, token)
            : null;

    /// <summary>Makes the device one whose player has consented, seen the prologue and signed in as this guest before.</summary>
    public static void Remember(DesktopDevice device, Credential credential)
    {
        foreach (string flag in (string[])["isProvision", "isGDPR", "Prologue"])
            device.Settings.SetInt(flag, 1);
        device.Settings.SetString("UserLogin", "guest");
        device.Settings.Save();
        device.Credentials.Set(TokenKey, credential.Authorization);
    }

    // The game gets copies, as it would over the wire, so that nothing it does to them reaches the server.
    public static void SignIn(GameServer server, Credential credential)
    {
        var global = Stage.Global;
        global.Resolve<CriteriaService>().Criteria = Wire.Copy<Criteria>(server.Content.Criteria);
        global.Resolve<LocalizeService>().ParseLocalizeData(Wire.Copy<Localize>(server.Content.Localize));
        global.Resolve<HttpManager>().auth = credential.Authorization;
        VersionConfig.Last_Modified = VersionConfig.ToStamp(server.Now.UtcDateTime);
        global.Resolve<UserService>().ParseLoginData(server.Read(credential.Uid));
    }

    /// <summary>Makes the lobby open as it does on a second visit.</summary>
    public static void PassEntryPopups()
    {
        GManager.instance.isShowNotice = true;
        Stage.Global.Resolve<UserService>().user.isAttendanced = true;
    }
}
