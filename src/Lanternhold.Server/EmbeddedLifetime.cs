namespace Lanternhold.Server;

/// <summary>The lifetime of a server inside another program: it takes no signals; the program stops it.</summary>
sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
