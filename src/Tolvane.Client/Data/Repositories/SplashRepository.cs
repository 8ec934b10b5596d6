using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Repository;

/// <summary>The endpoints that sign in with a platform's identity.</summary>
public sealed class SplashRepository
{
    [Inject] readonly HttpManager httpManager = null!;

    /// <summary>In the start-up scene it signs in with the identity; elsewhere it links it to the current account.</summary>
    public RestRequest<OAuthRespDTO> SignUp(string provider, Action<OAuthRespDTO> onSuccess, Action<string>? onError = null) =>
        Stage.SceneName == nameof(Enums.Scene.Splash)
            ? httpManager.Post($"/auth/sign/{provider}", new DummyReqDTO(), onSuccess, onError)
            : httpManager.Put($"/auth/sign/{provider}", onSuccess, onError);

    public RestRequest<AccessToken> GetAccessToken(string url, Action<AccessToken> onSuccess, Action<string>? onError = null) =>
        httpManager.GetLogin(url, onSuccess, onError);
}
