/*
 * Registers the routes with the web host and serves their requests. Serve takes a planned fault,
 * reads the whole body, has Answer run the handler inside the server's transaction, logs the
 * status, and lets Send write the result. Exceptions leave the transaction before Answer turns
 * them into error bodies, so a failed handler still gets a well-formed reply. Faults can replace,
 * delay or cut off that path at fixed points.
 */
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
            // Headers must be set before the next step runs, since they can no longer change once
            // the response has started.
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
        // The declared length stays that of the full body, so a client can tell that a cut-off
        // answer is incomplete: of 101 bytes, 50 are written.
        await response.Body.WriteAsync(answer.Body.AsMemory(0, cutOff ? answer.Body.Length / 2 : answer.Body.Length));
        if (cutOff)
            response.HttpContext.Abort();
    }

    string RootOf(Route route) => route.IsPage ? root : apiRoot;

    async Task Serve(Route route, HttpContext context)
    {
        // Without the root, the path matches the form that fault plans and the log use, such as
        // "/user/name".
        string path = context.Request.Path.Value![RootOf(route).Length..];
        // Taking a fault uses up one of its times, even if the body then proves unreadable.
        var fault = server.Faults.Take($"{route.Verb} {path}");
        if (fault.Drops)
        {
            context.Abort();
            return;
        }

        // The body is buffered first because the transaction's callback is synchronous and cannot
        // await a slow client.
        using var body = new MemoryStream();
        if (await ReadBody(context, body) is { } refused)
        {
            server.Log.Add(new ServedRequest(route.Verb, path, refused.Status));
            await Send(context.Response, refused.Status, refused.Answer, cutOff: false);
            return;
        }
        // A forced status bypasses Answer, so the handler never runs and the account stays as it
        // was.
        var (status, answer) = fault.Status is { } forced
            ? (forced, Error("Fault", ""))
            : Answer(route, new Request(context.Request, body.ToArray()));
        server.Log.Add(new ServedRequest(route.Verb, path, status));

        // The request is already carried out and logged here. If the client leaves during the
        // wait, the cancellation ends Serve before Send.
        if (fault.Hold is { } hold)
            await hold.Wait(context.RequestAborted);
        await Send(context.Response, status, answer, fault.CutsOff);
    }

    /// <summary>
    /// Reads the body, or says why it cannot be read: too long (413), too slow (408), or sent in chunks whose sizes are no
    /// number or do not fit in one (400). The framework's chunk reader tells the last as a plain I/O error.
    /// </summary>
    static async Task<(int Status, RawAnswer Answer)?> ReadBody(HttpContext context, MemoryStream body)
    {
        try
        {
            await context.Request.Body.CopyToAsync(body, context.RequestAborted);
            return null;
        }
        catch (BadHttpRequestException bad)
        {
            return (bad.StatusCode, Error("BadRequest", "The body could not be read."));
        }
        catch (IOException) when (!context.RequestAborted.IsCancellationRequested)
        {
            // The filter above lets the error pass when the client has gone, as nobody is left to
            // answer.
            return (StatusCodes.Status400BadRequest, Error("BadRequest", "The body could not be read."));
        }
    }

    (int Status, RawAnswer Answer) Answer(Route route, Request request)
    {
        try
        {
            // Pages skip this check and so stay reachable during maintenance.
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
        // Encoding happens within the transaction, because the records it reads could change once
        // that ends.
        return answer as RawAnswer ?? new RawAnswer(Wire.ToBytes(answer));
    }
}
