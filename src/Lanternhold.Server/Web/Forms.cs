/*
 * Route code first awaits Read for the form, then takes fields from it with the extension methods.
 * Each refusal is thrown as a RouteException, which Sentences turns into the answer, so callers
 * need no error handling of their own.
 */
using Microsoft.Extensions.Primitives;

namespace Lanternhold.Server.Web;

/// <summary>Reads a route's form and its fields, refusing anything else with a sentence.</summary>
static class Forms
{
    public static async Task<IFormCollection> Read(HttpContext ctx)
    {
        if (!ctx.Request.HasFormContentType)
            throw new RouteException(StatusCodes.Status415UnsupportedMediaType, Sentences.ForStatus(415));
        // Only malformed content becomes a 400 here; a body over the size limit raises a different
        // exception, which passes through to Sentences.
        try
        {
            return await ctx.Request.ReadFormAsync(ctx.RequestAborted);
        }
        catch (InvalidDataException)
        {
            throw RouteException.BadRequest("The form could not be read.");
        }
    }

    /// <summary>The field's text; a missing or empty field is refused.</summary>
    public static string Required(this IFormCollection form, string field)
    {
        var v = form[field];
        // The second test matters for a repeated field: with an empty first value and a filled
        // second one, IsNullOrEmpty is false.
        if (StringValues.IsNullOrEmpty(v) || string.IsNullOrEmpty(v[0]))
            throw RouteException.BadRequest($"The field '{field}' is missing.");
        return v[0]!;
    }

    /// <summary>
    /// A missing field and one sent once but empty both give null; a repeated field gives its first
    /// value.
    /// </summary>
    public static string? Optional(this IFormCollection form, string field)
    {
        var v = form[field];
        return StringValues.IsNullOrEmpty(v) ? null : v[0];
    }

    /// <summary>
    /// Surrounding spaces and a sign are accepted, so " -5 " gives -5, while "1.0", "1,000" and
    /// numbers beyond a long are refused. Callers check the range.
    /// </summary>
    public static long WholeNumber(this IFormCollection form, string field)
    {
        var text = form.Required(field);
        if (!long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n))
            throw RouteException.BadRequest($"The field '{field}' must be a whole number.");
        return n;
    }
}
