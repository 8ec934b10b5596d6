using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Carries each HTTP request through its route's transaction, and the answer back.</summary>
sealed class Dispatcher(GameServer server, string root)
{
    const string TimeHeader = "x-graphite-server-time";

    readonly string apiRoot = $"{root}:/{GameServer.ApiVersion}";

    public void Map(WebApplication web, IEnumerable<Route> routes)
    {
        web.Use((context, next) =>
        {
            context.Response.Headers[TimeHeader] = server.Now.ToWire();
            // Many GETs change the account.
            context.Response.Headers.CacheControl = "no-store";
            return next(context);
        });
        foreach (var route in routes)
            web.MapMethods(RootOf(route) + route.Pattern, [route.Verb], context => Serve(route, context));
    }

    static RawAnswer Error(string type, string message) => new(Wire.ToBytes(new { error = new { message, type } }));

    static async Task Send(HttpResponse response, int status, RawAnswer answer, bool cutOff)
    {
        response.StatusCode = status;
        response.ContentType = answer.ContentType;
        response.ContentLength = answer.Body.Length;
        await response.Body.WriteAsync(answer.Body.AsMemory(0, cutOff ? answer.Body.Length / 2 : answer.Body.Length));
        if (cutOff)
            response.HttpContext.Abort();
    }

    string RootOf(Route route) => route.IsPage ? root : apiRoot;

    async Task Serve(Route route, HttpContext context)
    {
        string path = context.Request.Path.Value![RootOf(route).Length..];
        var fault = server.Faults.Take($"{route.Verb} {path}");
        if (fault.Drops)
        {
            context.Abort();
            return;
        }

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        var (status, answer) = fault.Status is { } forced
            ? (forced, Error("Fault", ""))
            : Answer(route, new Request(context.Request, body.ToArray()));
        server.Log.Add(new ServedRequest(route.Verb, path, status));

        if (fault.Hold is { } hold)
            await hold.Wait(context.RequestAborted);
        await Send(context.Response, status, answer, fault.CutsOff);
    }

    (int Status, RawAnswer Answer) Answer(Route route, Request request)
    {
        try
        {
            if (!route.IsPage)
                server.Faults.RefuseWhileClosed(server.Now);
            return (StatusCodes.Status200OK, server.Transact(world => Run(route, world, request)));
        }
        catch (RefusalException refusal)
        {
            return ((int)refusal.Status, Error(refusal.Status.ToString(), refusal.Message));
        }
        catch (Exception error)
        {
            server.Report(route.ToString(), error);
            return (StatusCodes.Status500InternalServerError, Error("ServerError", "The request could not be carried out."));
        }
    }

    static RawAnswer Run(Route route, World world, Request request)
    {
        object answer = route.Handler(world, request);
        // The answer refers to the accounts' own records, so it gets their fresh stats too.
        world.RefreshStats();
        return answer as RawAnswer ?? new RawAnswer(Wire.ToBytes(answer));
    }
}
