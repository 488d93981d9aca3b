/*
 * Checks that a download whose server claims 262,144,000 bytes but sends 100 ends in an error
 * without room being set aside for the claim.
 */
using Velmorra.Desktop;

namespace Velmorra.Tests;

[CollectionDefinition(nameof(DownloadMemoryTests), DisableParallelization = true)]
public sealed class AloneCollection;

/// <summary>Counts the bytes that the process allocates, so it runs while no other test does.</summary>
[Collection(nameof(DownloadMemoryTests))]
public sealed class DownloadMemoryTests
{
    [Fact]
    public void A_length_that_the_server_only_claims_takes_no_memory()
    {
        using var server = new OddServer();
        server.Answers["table3.bundle"] = OddServer.Answer("200 OK", length: 262_144_000, new byte[100]);
        var network = new Network();
        // What the first request allocates only once is spent here, before the count starts.
        using var warmUp = network.Fetch(server.Address + "warm-up");
        SpinWait.SpinUntil(() => warmUp.IsDone, TimeSpan.FromSeconds(30));

        var before = GC.GetTotalAllocatedBytes(precise: true);
        using var download = network.Fetch(server.Address + "table3.bundle");
        Assert.True(SpinWait.SpinUntil(() => download.IsDone, TimeSpan.FromSeconds(30)));
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Contains("after 100 of its 262144000 bytes", download.Error);
        // A buffer of the claimed 250 MiB would break this limit of 16 MiB, which still leaves
        // room for ordinary work.
        Assert.InRange(allocated, 0, 16 << 20);
    }
}
