/*
 * Tests, without a server, which root addresses are acceptable and how a route is joined to a
 * root.
 */
using Lanternhold.Protocol;

namespace Lanternhold.Server.Tests;

public class ProtocolTests
{
    /// <summary>
    /// Problem returns null for an acceptable root. Plain http passes only for loopback addresses,
    /// so even one on the local network is refused.
    /// </summary>
    [Theory]
    [InlineData("https://guild.example.org/", true)]
    [InlineData("http://127.0.0.1:5000/", true)]
    [InlineData("http://localhost:5000/", true)]
    [InlineData("http://[::1]:5000/", true)]
    [InlineData("http://guild.example.org/", false)]
    [InlineData("http://192.168.1.20:5000/", false)]
    [InlineData("ftp://guild.example.org/", false)]
    public void Plain_http_is_refused_except_to_this_computer(string root, bool allowed) =>
        Assert.Equal(allowed, ServerRoots.Problem(new Uri(root)) is null);

    /// <summary>
    /// The root may come with or without its final slash, and a route that already ends in one gets
    /// no second.
    /// </summary>
    [Theory]
    [InlineData("https://h.example/api/", Routes.Load, "https://h.example/api/load/")]
    [InlineData("https://h.example/api", Routes.Load, "https://h.example/api/load/")]
    [InlineData("https://h.example/", "already/", "https://h.example/already/")]
    public void A_route_s_address_is_the_root_the_name_and_one_slash(string root, string route, string address) =>
        Assert.Equal(address, Routes.Address(ServerRoots.Normalise(new Uri(root)), route).AbsoluteUri);
}
