using Tolvane.Repository;
using Tolvane.Service;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene;

/// <summary>A developer's scene that nothing leads to: its button loads the account of whatever credential is held.</summary>
public sealed class LoginScene : Component
{
    public Button loginButton = null!;

    [Inject] readonly UserService _userService = null!;
    [Inject] readonly UserRepository _userRepository = null!;
    [Inject] readonly CommonUI commonUI = null!;

    protected override void OnFirstFrame()
    {
        loginButton.OnClick(() => Run(_userRepository
            .GetUserData(_userService.ParseLoginData, Log.Diagnostic)
            .ThenShow(_ => commonUI.RenderUserData())));
        commonUI.DisplayWealth(WealthUI.Gold | WealthUI.Jewel | WealthUI.Garnet | WealthUI.Opal);
        commonUI.DisplayButton(ButtonUI.User | ButtonUI.Help);
        commonUI.RenderUserData();
    }
}
