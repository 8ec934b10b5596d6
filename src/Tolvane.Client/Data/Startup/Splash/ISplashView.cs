using Tolvane.Manager;

namespace Tolvane.MVP;

/// <summary>What the sign-in needs of the start-up scene.</summary>
public interface ISplashView
{
    /// <summary>Continues a sign-up with the address that certifies it.</summary>
    void GuestUserCreate(string url);

    /// <summary>Takes the next step of signing in with whatever the device has stored.</summary>
    void LoginProcess();

    /// <summary>Loads the account, now that its credential is good.</summary>
    void Login();

    void LoginFail();

    /// <summary>Offers the sign-in buttons again if this request turns out to be the last, whatever ended it.</summary>
    RestRequest Follow(RestRequest request);
}
