namespace Tolvane.Model;

/// <summary>The feed of the maker's other games.</summary>
public sealed class MoreGameDTO
{
    public string DENY_APPID = "";
    public float RATE;
    public string BG_IMG_URL_ROW = "";
    public string BG_IMG_URL_COL = "";
    public string GOTIT_IMG_URL = "";
    public string ICONBACK_IMG_URL = "";
    public string MORE_IMG_URL = "";
    public string START_IMG_URL = "";
    public string X_IMG_URL = "";
    public List<MorePackage> PACKAGE = [];
}

/// <summary>One game of the feed.</summary>
public sealed class MorePackage
{
    public string AOS_ALLOW_CONTRY_CODE = "";
    public string AOS_DENY_CONTRY_CODE = "";
    public string IOS_ALLOW_CONTRY_CODE = "";
    public string IOS_DENY_CONTRY_CODE = "";
    public string AOS_PACKAGE = "";
    public string iOS_APPID = "";

    /// <summary>The address of its icon without ".png", and the settings key under which that is cached.</summary>
    public string IMG_URL = "";
}
