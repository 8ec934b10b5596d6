/*
 * Leads an account from sign-up to a fresh credential. SignUp gives the certifying address to the
 * view, which hands it back to CertificationUser; that stores the credential and calls
 * LoginProcess, which reaches Sign to renew it before Login. Requests pass through view.Follow, so
 * the scene knows which one it is waiting for.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.MVP;

/// <summary>Signs a guest up, and trades a stored credential for a fresh one.</summary>
public sealed class SplashPresenter(
    [Inject(nameof(ISplashView))] ISplashView view, UserRepository repository, HttpManager httpManager)
{
    /// <summary>Begins a new account of the type "guest" or "super_guest".</summary>
    public void SignUp(string type) => Send(repository.SignUpUser(type, answer =>
    {
        if (string.IsNullOrEmpty(answer.container.url))
            OnSignUpFailed("no address to certify it");
        else
            view.GuestUserCreate(answer.container.url);
    }, OnSignUpFailed));

    /// <summary>
    /// Stores under the guest kind even after a "super_guest" sign-up, so LoginProcess finds a kind
    /// with its token and renews it.
    /// </summary>
    public void CertificationUser(string url) => Send(repository
        .CertifyUser(url, guest => StoredSignIn.Store(StoredSignIn.Guest, guest.access_uid, guest.access_token), OnSignUpFailed)
        .ThenShow(_ => view.LoginProcess()));

    /// <summary>Renews the stored credential of a kind.</summary>
    public void Sign(string howLogin)
    {
        httpManager.auth = StoredSignIn.TokenOf(howLogin);
        httpManager.FromCoroutine(() => view.Follow(repository.GetSign(Keep, OnRenewalFailed).ThenShow(_ => view.Login())));

        void Keep(AccessToken renewed)
        {
            StoredSignIn.Store(howLogin, renewed.access_uid, renewed.access_token);
            // Sign put the old credential here for the renewal; the requests after it need the new
            // one.
            httpManager.auth = StoredSignIn.TokenOf(howLogin);
        }
    }

    public void RemoveUserTokenKey() => StoredSignIn.Forget();

    void Send(RestRequest request) => Routine.Start(view.Follow(request));

    void OnSignUpFailed(string status)
    {
        Log.Error($"The sign-up failed: {status}");
        view.LoginFail();
    }

    void OnRenewalFailed(string status)
    {
        // Only these two statuses drop the credential. After another, such as "500", it stays, and
        // the next LoginProcess tries it again.
        if (status is "402" or "404")
            RemoveUserTokenKey();
        view.LoginFail();
    }
}
