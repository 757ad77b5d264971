using Microsoft.Extensions.Hosting;

namespace Slingpop.LocalBackend;

/// <summary>Replaces the host's console lifetime, which would take SIGTERM and SIGINT away from the game.</summary>
sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
