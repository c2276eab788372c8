namespace Lanternhold.Game.Backend;

/// <summary>The server this run talks to and the e-mail account it signs in with.</summary>
public sealed record BackendSettings(Uri Root, string Email, string Password)
{
    public override string ToString() => $"{Root} as {Email}";
}
