/*
 * Checks signing in and fetching the configuration, both when they succeed and when the password,
 * the address or the scheme is wrong. Reading BackendMng.inst starts the sign-in with the settings
 * of that moment, so each failing test replaces Settings first. Failures show in Problem, and
 * Retry starts over with whatever Settings then holds.
 */
using Lanternhold.Game.Backend;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Backend;

public class SignInTests : ServerFixture
{
    [Fact]
    public void The_local_account_signs_in_and_the_configuration_arrives_on_the_main_thread()
    {
        var thread = Environment.CurrentManagedThreadId;
        var seen = new List<int>();
        // Subscribing after the instance exists is early enough, because the token arrives only
        // while frames are stepped.
        BackendMng.inst.TokenChanged += _ => seen.Add(Environment.CurrentManagedThreadId);
        var backend = Connect();
        Assert.False(string.IsNullOrEmpty(backend.user));
        Assert.Null(backend.Problem);
        Assert.Equal(0f, backend.min_ver);
        Assert.Equal([thread], seen);
    }

    [Fact]
    public void A_wrong_password_is_reported_and_a_retry_with_the_right_one_signs_in()
    {
        BackendMng.Settings = Good with { Password = "not the password" };
        var reasons = new List<string>();
        var backend = BackendMng.inst;
        backend.Failed += reasons.Add;
        // Waits for both, as the configuration arrives even when the sign-in is refused.
        StepUntil(() => backend.Problem != null && backend.didFetchConfig);
        Assert.Null(backend.user);
        Assert.Equal("", backend.token);
        Assert.Single(reasons);
        Assert.False(string.IsNullOrWhiteSpace(reasons[0]));

        BackendMng.Settings = Good;
        backend.Retry();
        StepUntil(() => backend.token.Length > 0);
        Assert.Null(backend.Problem);
    }

    [Fact]
    public void An_unreachable_server_reports_the_connection_hint_and_is_tried_again_when_asked()
    {
        BackendMng.Settings = Good with { Root = Nowhere() };
        var backend = BackendMng.inst;
        StepUntil(() => backend.Problem != null);
        Assert.Equal("Need_Check_Internet".Localize(), backend.Problem);
        Assert.False(backend.didFetchConfig);

        BackendMng.Settings = Good;
        backend.Retry();
        // After an unreachable server the retry has to bring the configuration as well as the
        // token.
        StepUntil(() => backend.token.Length > 0 && backend.didFetchConfig);
    }

    [Fact]
    public void Plain_http_to_another_machine_is_refused_without_a_request()
    {
        BackendMng.Settings = Good with { Root = new Uri("http://example.org/") };
        var backend = BackendMng.inst;
        // No frame is stepped before this check: the address is refused as soon as the instance is
        // there.
        Assert.NotNull(backend.Problem);
        Assert.Contains("https://", backend.Problem);
    }
}
