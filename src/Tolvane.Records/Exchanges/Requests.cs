namespace Tolvane.Model;

/// <summary>Starts a battle with the team of the given type name.</summary>
public sealed class AdvBattleStartReqDTO
{
    public string team = "";
}

/// <summary>Ends a battle. The token is its length in seconds, "$" and the credential, so it must never be logged.</summary>
public sealed class AdvBattleEndReqDTO
{
    public string token = "";
}

/// <summary>The body and the answer of a nickname change.</summary>
public sealed class UsernameDTO
{
    public string new_username = "";
}

/// <summary>The body of a shop purchase.</summary>
public sealed class ReceiptDTO
{
    public string receipt = "";
    public string signature = "";
}

/// <summary>The body of a request that has nothing to say.</summary>
public sealed class DummyReqDTO;
