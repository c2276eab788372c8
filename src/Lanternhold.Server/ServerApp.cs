/*
 * Build registers the options, the database and the services as singletons, sets up the middleware
 * and maps the routes, then returns the application without starting it. The services live as long
 * as the application, so all requests share them. A request passes through the middleware in the
 * order it is added here, which makes that order part of the behaviour. AddLimits defines two
 * named rate limits, one keyed by network address and one by caller, and the answer both give on
 * refusal.
 */
using System.Threading.RateLimiting;
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Matching;
using Lanternhold.Server.Realtime;
using Lanternhold.Server.Records;
using Lanternhold.Server.Storage;
using Lanternhold.Server.Web;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;

namespace Lanternhold.Server;

/// <summary>Puts the server together: Kestrel, the database, the services and every route.</summary>
static class ServerApp
{
    public static WebApplication Build(ServerOptions options, Database db)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = [],
            ContentRootPath = AppContext.BaseDirectory,
            EnvironmentName = Environments.Production,
        });
        builder.WebHost.UseUrls(options.Urls);
        builder.WebHost.ConfigureKestrel(k =>
        {
            k.AddServerHeader = false;
            k.Limits.MaxRequestBodySize = Limits.MaxBodyBytes;
        });
        // Form parsing has limits of its own beside Kestrel's body limit; without these lines a
        // single large field could be refused although the body as a whole is allowed.
        builder.Services.Configure<FormOptions>(f =>
        {
            f.ValueLengthLimit = Limits.MaxBodyBytes;
            f.MultipartBodyLengthLimit = Limits.MaxBodyBytes;
        });
        builder.Logging.ClearProviders();
        if (options.ConsoleLog) builder.Logging.AddSimpleConsole(o => o.SingleLine = true);
        // Request logging stays off: it would print the Authorization header's token.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Warning);

        var s = builder.Services;
        // This is registered after the builder's default lifetime, and the last registration is
        // the one resolved, so an embedded server does not react to Ctrl+C.
        if (!options.OwnsProcess) s.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        s.AddSingleton(options);
        // The container does not dispose an instance handed to it ready-made, so closing the
        // database stays with the caller.
        s.AddSingleton(db);
        s.AddSingleton(new Clock(options.Time));
        s.AddSingleton<AccountStore>();
        s.AddSingleton<Tokens>();
        s.AddSingleton<SignInGuard>();
        s.AddSingleton<RecordStore>();
        s.AddSingleton<Matchmaker>();
        s.AddSingleton<Referrals>();
        s.AddSingleton<Hub>();
        s.AddSingleton<Census>();
        s.AddSingleton<RemoteConfig>();
        s.AddSingleton<ChangeFeed>();
        // Resolves the singleton above, so the feed that runs in the background is the same object
        // other services are given.
        s.AddHostedService(p => p.GetRequiredService<ChangeFeed>());
        s.AddRateLimiter(r => AddLimits(r, options));

        var app = builder.Build();
        // A TLS proxy on this machine passes on the player's address and scheme; others are not believed.
        app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto });
        // Stands outside everything below, so exceptions from the limiter and the routes reach it.
        // Routing must precede the limiter, which looks up its named policy on the matched
        // endpoint.
        Sentences.Use(app);
        Caller.Use(app);
        app.UseRouting();
        app.UseRateLimiter();
        SignInRoute.Map(app);
        RecordRoutes.Map(app);
        MatchRoutes.Map(app);
        ChatRoutes.Map(app);
        NodeRoutes.Map(app);
        EventStream.Map(app);
        return app;
    }

    static void AddLimits(RateLimiterOptions r, ServerOptions options)
    {
        r.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        // Counts per address as corrected by the forwarded headers; requests without one share a
        // partition. With the default of 120, the 121st request within a window is refused at
        // once, since nothing queues.
        r.AddPolicy(SignInRoute.RateLimit, ctx => RateLimitPartition.GetFixedWindowLimiter(
            ctx.Connection.RemoteIpAddress?.ToString() ?? "",
            _ => new FixedWindowRateLimiterOptions { PermitLimit = options.SignInsPerMinute, Window = TimeSpan.FromMinutes(1) }));
        // With the defaults, 10 seconds in 5 segments makes steps of 2 seconds: a permit comes
        // back when the segment it was spent in leaves the window, not all at once.
        r.AddPolicy(ChatRoutes.RateLimit, ctx => RateLimitPartition.GetSlidingWindowLimiter(
            Caller.Find(ctx) ?? "",
            _ => new SlidingWindowRateLimiterOptions { PermitLimit = options.ChatPermits, Window = options.ChatWindow, SegmentsPerWindow = 5 }));
        // There are only two policies, so a refused path outside the chat node is taken to be a
        // sign-in.
        r.OnRejected = (context, ct) =>
        {
            var chat = context.HttpContext.Request.Path.StartsWithSegments("/" + Routes.Node(Nodes.Chat));
            return new ValueTask(Sentences.Write(context.HttpContext, StatusCodes.Status429TooManyRequests, chat
                ? "You are sending messages too quickly. Wait a few seconds."
                : "Too many sign-in attempts from this address. Wait a minute and try again."));
        };
    }
}
