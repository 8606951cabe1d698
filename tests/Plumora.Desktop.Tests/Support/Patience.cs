using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Plumora.Desktop.Tests.Support;

/// <summary>Waiting for other threads and processes. The limit only ends a test that has failed; none depends on speed.</summary>
static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static async Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"It never came to hold that {what}");
            await Task.Delay(50);
        }
    }
}
