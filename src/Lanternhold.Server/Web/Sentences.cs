/*
 * Use installs two layers: an outer one that catches exceptions from everything added after it,
 * and an inner one that fills in error statuses left without a body. Both end in Write, and
 * ForStatus supplies the wording where the refusal brings none. Use must be called before the
 * middleware and routes it is to cover.
 */
namespace Lanternhold.Server.Web;

/// <summary>
/// Turns every refusal into a plain-text sentence a player can read: route refusals, the framework's own bad-request
/// and status answers (unknown path, wrong verb, too large), and, as a last resort, an unexpected fault.
/// </summary>
static class Sentences
{
    public const string NoToken = "Sign in first: this request carries no valid token.";

    public static void Use(WebApplication app)
    {
        app.Use(async (ctx, next) =>
        {
            // The order of the catches matters, since the last would take the others' exceptions
            // too. Once a response has started its status can no longer change, so the filters let
            // the exception go on to the server. A cancellation while the client is still
            // connected counts as a fault and gets the 500.
            try
            {
                await next(ctx);
            }
            catch (RouteException e) when (!ctx.Response.HasStarted)
            {
                await Write(ctx, e.Status, e.Message);
            }
            catch (BadHttpRequestException e) when (!ctx.Response.HasStarted)
            {
                await Write(ctx, e.StatusCode, ForStatus(e.StatusCode));
            }
            catch (OperationCanceledException) when (ctx.RequestAborted.IsCancellationRequested)
            {
                // The client went away; there is nobody to answer.
            }
            catch (Exception e) when (!ctx.Response.HasStarted)
            {
                // The details go to the log only; the player gets a fixed sentence.
                ctx.RequestServices.GetRequiredService<ILogger<RouteException>>()
                    .LogError(e, "Request {Method} {Path} failed", ctx.Request.Method, ctx.Request.Path);
                await Write(ctx, StatusCodes.Status500InternalServerError, "The server could not finish this request. Try again later.");
            }
        });
        app.UseStatusCodePages(async sc =>
        {
            var ctx = sc.HttpContext;
            // An answer that already has content or a type keeps it, so a route's own error text
            // is not overwritten.
            if (ctx.Response.ContentLength is > 0 || ctx.Response.ContentType is not null) return;
            await Write(ctx, ctx.Response.StatusCode, ForStatus(ctx.Response.StatusCode));
        });
    }

    /// <summary>
    /// The size for 413 is a whole division: a limit of 2,621,440 bytes would read as 2 MB.
    /// </summary>
    public static string ForStatus(int status) => status switch
    {
        400 => "The request is not in a form the server understands.",
        401 => NoToken,
        403 => "You may not do that.",
        404 => "There is no such route on this server.",
        405 => "This route does not take that kind of request (check GET or POST).",
        408 => "The request took too long to arrive.",
        413 => $"The request is too large: at most {Protocol.Limits.MaxBodyBytes / (1024 * 1024)} MB.",
        415 => "Send the fields as a form (application/x-www-form-urlencoded).",
        429 => "Too many requests. Wait a little and try again.",
        _ => "The server could not finish this request.",
    };

    /// <summary>
    /// Status and type come first because writing the body starts the response and fixes its
    /// headers.
    /// </summary>
    public static Task Write(HttpContext ctx, int status, string sentence)
    {
        ctx.Response.StatusCode = status;
        ctx.Response.ContentType = "text/plain; charset=utf-8";
        return ctx.Response.WriteAsync(sentence);
    }
}
