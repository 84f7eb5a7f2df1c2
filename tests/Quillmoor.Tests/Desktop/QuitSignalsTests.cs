using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillmoor.Desktop;

namespace Quillmoor.Tests.Desktop;

public sealed class QuitSignalsTests
{
    [Theory]
    [InlineData("HUP", PosixSignal.SIGHUP)]
    [InlineData("TERM", PosixSignal.SIGTERM)]
    public void A_hang_up_or_a_terminate_signal_asks_the_game_to_quit(string name, PosixSignal signal)
    {
        // Should the game not take the signal, this keeps the test host alive to report it.
        using var net = PosixSignalRegistration.Create(signal, c => c.Cancel = true);
        using var woken = new ManualResetEventSlim();
        using var signals = new QuitSignals(woken.Set);

        using (var kill = Process.Start("kill", ["-" + name, Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            kill.WaitForExit(30_000);

        // The runtime hands a hang-up to its handlers on the thread pool (a terminate gets a thread of its own),
        // which the other tests running beside this one on a loaded machine can keep busy for seconds.
        Assert.True(woken.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        Assert.True(signals.Raised);
    }
}
