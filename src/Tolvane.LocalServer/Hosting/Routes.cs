namespace Tolvane.LocalServer;

/// <summary>A feature's endpoints. Every class that implements this is found and mapped at start.</summary>
public interface IEndpoints
{
    void Map(Routes routes);
}

/// <summary>Answers a signed-in player with the record to send back.</summary>
public delegate object PlayerHandler(Player player, Request request);

/// <summary>Answers anybody with the record to send back.</summary>
public delegate object OpenHandler(World world, Request request);

/// <summary>An answer that is already encoded.</summary>
public sealed record RawAnswer(byte[] Body, string ContentType = RawAnswer.Json)
{
    public const string Json = "application/json; charset=utf-8";
    public const string Html = "text/html; charset=utf-8";
}

/// <summary>One endpoint. A page lies directly under the server's address, outside the versioned API.</summary>
sealed record Route(string Verb, string Pattern, OpenHandler Handler, bool IsPage = false)
{
    public override string ToString() => $"{Verb} {Pattern}";
}

/// <summary>The table of endpoints. Patterns name their parameters in braces, and a literal segment beats a parameter.</summary>
public sealed class Routes
{
    static readonly Lazy<List<Route>> Found = new(Find);

    readonly List<Route> routes = [];

    internal static IReadOnlyList<Route> OfEveryFeature => Found.Value;

    public void Get(string pattern, PlayerHandler handler) => SignedIn("GET", pattern, handler);

    public void Post(string pattern, PlayerHandler handler) => SignedIn("POST", pattern, handler);

    public void Put(string pattern, PlayerHandler handler) => SignedIn("PUT", pattern, handler);

    public void Delete(string pattern, PlayerHandler handler) => SignedIn("DELETE", pattern, handler);

    /// <summary>An endpoint that ignores the credential: before sign-in it is a placeholder, or the last account's.</summary>
    public void Open(string verb, string pattern, OpenHandler handler) => Add(new Route(verb, pattern, handler));

    /// <summary>A GET outside the API, which answers even during maintenance.</summary>
    public void Page(string pattern, OpenHandler handler) => Add(new Route("GET", pattern, handler, IsPage: true));

    static List<Route> Find()
    {
        var table = new Routes();
        foreach (var type in typeof(Routes).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsAssignableTo(typeof(IEndpoints)))
                ((IEndpoints)Activator.CreateInstance(type)!).Map(table);
        }
        return table.routes;
    }

    void SignedIn(string verb, string pattern, PlayerHandler handler) =>
        Open(verb, pattern, (world, request) => handler(new Credentials(world).Authenticate(request.Authorization), request));

    void Add(Route route)
    {
        if (routes.Any(other => other.Verb == route.Verb && other.Pattern == route.Pattern))
            throw new InvalidOperationException($"{route} is mapped twice.");
        routes.Add(route);
    }
}
