namespace Tolvane.Model;

/// <summary>Where to take a platform's token: it is appended to the URL as it is.</summary>
public sealed class OAuth
{
    public string message = "";
    public string url = "";
}

/// <summary>The answer to a platform sign-up or an account link.</summary>
public sealed class OAuthRespDTO
{
    public OAuth container = new();
}

/// <summary>A guest sign-up: first the URL that certifies it, then the credential.</summary>
public sealed class Guest
{
    public string message = "";
    public string url = "";
    public string access_token = "";
    public string access_uid = "";
}

/// <summary>A fresh credential.</summary>
public sealed class AccessToken
{
    public string access_token = "";
    public string access_uid = "";
    public bool already_signed;
}

/// <summary>The answer to an account removal.</summary>
public sealed class DelUserSignResponse
{
    public string deactivateStartAt = "";
}
