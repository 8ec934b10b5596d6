using System.Net;
using Tolvane.Data;
using Tolvane.Manager;
using Tolvane.Repository;
using Tolvane.Service;

namespace Tolvane.Client.Tests.Data.Rest;

/// <summary>A REST client with nothing around it, whose network is a script and whose notices are written down.</summary>
public abstract class RestTest : DataTest, IRestNotices, IDisposable
{
    protected RestTest()
    {
        Log.Written += Logged.Add;
        Log.DiagnosticsEnabled = true;
        Web.Handler = Network;

        var scope = Stage.Global;
        scope.Bind<ISerializer>("Json").To<JsonSerializer>();
        scope.Bind<IRestNotices>().FromInstance(this);
        scope.Bind<CriteriaService>();
        scope.Bind<LocalizeService>();
        scope.Bind<HttpManager>();
        Http = scope.Resolve<HttpManager>();
        Users = new UserRepository(Http);
        Downloads = scope.Create<DataRepository>();
    }

    protected HttpManager Http { get; }
    protected UserRepository Users { get; }
    protected IRepository Downloads { get; }
    protected ScriptedNetwork Network { get; } = new();
    protected List<LogEntry> Logged { get; } = [];

    /// <summary>Callbacks and notices, in the order in which they happened.</summary>
    protected List<string> Events { get; } = [];

    protected Action? NoticeButton { get; private set; }

    public void Dispose()
    {
        Log.Written -= Logged.Add;
        Log.DiagnosticsEnabled = false;
        GC.SuppressFinalize(this);
    }

    void IRestNotices.LiftOverlay() => Events.Add("lift");

    void IRestNotices.Show(string title, string body, string? button, Action? confirmed)
    {
        Events.Add($"{title}|{body}|{button}");
        NoticeButton = confirmed;
    }

    void IRestNotices.ShowForGood(string title, string body) => Events.Add($"{title}|{body}|for good");

    protected static async Task Settle()
    {
        await Background.WhenIdle();
        Engine.Step();
    }

    protected Task Send(RestRequest request)
    {
        Http.FromCoroutine(() => request);
        return Settle();
    }

    protected void Ok<T>(T answer) => Events.Add("ok");

    protected void Failed(string status) => Events.Add(status);

    /// <summary>Writes each request down as "VERB URL BODY", and answers as it has been told to.</summary>
    protected sealed class ScriptedNetwork : HttpMessageHandler
    {
        public List<string> Sent { get; } = [];
        public int Status { get; set; } = 200;
        public string Body { get; set; } = "{}";
        public string? Time { get; set; } = "2030-01-07T21:00:00+09:00";
        public Task Delay { get; set; } = Task.CompletedTask;

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            string body = await request.Content!.ReadAsStringAsync(cancellationToken);
            Sent.Add($"{request.Method} {request.RequestUri!.AbsoluteUri} {body}".TrimEnd());
            await Delay;
            if (Status == 0)
                throw new HttpRequestException("No such host.");

            var response = new HttpResponseMessage((HttpStatusCode)Status) { Content = new StringContent(Body) };
            if (Time is not null)
                response.Headers.TryAddWithoutValidation("X-Graphite-Server-Time", Time);
            return response;
        }
    }
}
