/*
 * Carries a refusal from any depth of a route up to the middleware in Sentences, which sends
 * Status and Message as they are, so the message must be fit for a player to read.
 */
namespace Lanternhold.Server.Web;

/// <summary>A refusal: the status code and the sentence the player reads.</summary>
public sealed class RouteException(int status, string message) : Exception(message)
{
    public int Status { get; } = status;

    public static RouteException BadRequest(string message) => new(StatusCodes.Status400BadRequest, message);
    public static RouteException Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);
    public static RouteException NotFound(string message) => new(StatusCodes.Status404NotFound, message);
    public static RouteException Conflict(string message) => new(StatusCodes.Status409Conflict, message);
}
