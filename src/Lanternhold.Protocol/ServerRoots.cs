namespace Lanternhold.Protocol;

/// <summary>Which server roots a client may talk to: any over HTTPS, plain HTTP only on this machine.</summary>
public static class ServerRoots
{
    /// <summary>Why the client must refuse this root, or null when it may use it.</summary>
    public static string? Problem(Uri root)
    {
        if (!root.IsAbsoluteUri) return "The server address must be a full address such as https://example.org/.";
        if (root.Scheme == Uri.UriSchemeHttps) return null;
        if (root.Scheme == Uri.UriSchemeHttp && root.IsLoopback) return null;
        return root.Scheme == Uri.UriSchemeHttp
            ? "The server address must use https:// (plain http:// is only allowed to this computer)."
            : $"The server address must use https://, not {root.Scheme}://.";
    }

    /// <summary>The root with a trailing slash, so that route names resolve beneath it.</summary>
    public static Uri Normalise(Uri root) => root.AbsoluteUri.EndsWith('/') ? root : new Uri(root.AbsoluteUri + "/");
}
