using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>
/// A sign-in has two legs: the first hands out a URL with a one-time ticket, the second fetches that URL. A platform's
/// token is a secret that its local sign-in service keeps, so knowing it is the proof of the identity.
/// </summary>
sealed class SignInRules(World world)
{
    public const string CertifyPath = "/auth/certify";

    public static readonly string[] GuestKinds = [Guest, "super_guest"];
    public static readonly string[] Providers = ["google_client", "facebook_client", "gamecenter_client"];

    const string Guest = "guest";

    static readonly TimeSpan TicketLifetime = TimeSpan.FromMinutes(10);

    /// <summary>How long a removed account shows its removal notice before it is erased.</summary>
    static readonly TimeSpan RemovalDelay = TimeSpan.FromDays(7);

    readonly Database database = world.Database;
    readonly Credentials credentials = new(world);

    long Now => world.Now.ToUnixTimeSeconds();

    public string BeginAsGuest() => CertifyUrl(Guest, linksTo: null);

    /// <summary>The client appends the platform's token to this URL.</summary>
    public string BeginWith(string provider, Player? linksTo = null) => CertifyUrl(provider, linksTo?.Uid) + "&token=";

    public AccessToken Certify(string ticketSecret, string platformToken)
    {
        EraseRemovedAccounts();
        var ticket = database.Query(
            "DELETE FROM sign_in_tickets WHERE hash = $1 AND expires > $2 RETURNING provider, links_to",
            row => new Ticket(row.GetString(0), row.IsDBNull(1) ? null : row.GetInt32(1)),
            Secrets.Hash(ticketSecret), Now).FirstOrDefault();
        Refuse.If(ticket is null, Status.NotFound, "The sign-in has expired.");
        if (ticket.Provider == Guest)
            return Answer(credentials.Issue(world.CreatePlayer().Uid), existed: false);

        Refuse.If(platformToken.Length == 0, Status.BadRequest, "The platform's token is missing.");
        string identity = Secrets.Hash($"{ticket.Provider}:{platformToken}");
        int? owner = database.Number("SELECT account FROM identities WHERE hash = $1", identity);
        int uid = ticket.LinksTo ?? owner ?? world.CreatePlayer().Uid;
        Refuse.If(owner is not null && owner != uid, Status.Conflict, "That identity has an account of its own.");
        database.Execute("INSERT OR IGNORE INTO identities (hash, account) VALUES ($1, $2)", identity, uid);

        // After a link the client plays on with its old credential.
        bool links = ticket.LinksTo is not null;
        return Answer(credentials.Issue(uid, takesOver: !links), existed: links || owner is not null);
    }

    public AccessToken Renew(string authorization)
    {
        EraseRemovedAccounts();
        // At this point 402 sends the client back to its sign-in buttons, where 401 would end the game.
        var player = credentials.Authenticate(authorization, whenDisplaced: Status.CannotPay);
        return Answer(credentials.Issue(player.Uid, replaces: authorization), existed: true);
    }

    public DelUserSignResponse BeginRemoval(Player player)
    {
        if (player.User.deactivateStartAt.Length == 0)
        {
            player.User.deactivateStartAt = world.Now.ToWire();
            database.Execute(
                "INSERT OR REPLACE INTO removals (account, due) VALUES ($1, $2)",
                player.Uid, Now + (long)RemovalDelay.TotalSeconds);
        }
        return new DelUserSignResponse { deactivateStartAt = player.User.deactivateStartAt };
    }

    static AccessToken Answer(Credential credential, bool existed) =>
        new() { access_uid = $"{credential.Uid}", access_token = credential.Token, already_signed = existed };

    string CertifyUrl(string provider, int? linksTo)
    {
        string secret = Secrets.New();
        database.Execute("DELETE FROM sign_in_tickets WHERE expires <= $1", Now);
        database.Execute(
            "INSERT INTO sign_in_tickets (hash, provider, links_to, expires) VALUES ($1, $2, $3, $4)",
            Secrets.Hash(secret), provider, linksTo, Now + (long)TicketLifetime.TotalSeconds);
        return $"{world.ApiAddress}{CertifyPath}?ticket={secret}";
    }

    void EraseRemovedAccounts() =>
        database.Execute("DELETE FROM accounts WHERE uid IN (SELECT account FROM removals WHERE due <= $1)", Now);

    sealed record Ticket(string Provider, int? LinksTo);
}
