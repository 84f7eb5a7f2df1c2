/*
 * Opens the SDL sound output through a run's mixer with a driver that exists and one that does
 * not, and expects the failure in Problem, not in the error log.
 */
using Quillmoor.Desktop;
using Quillmoor.Engine;
using Quillmoor.Tests.Engine;
using static SDL.SDL3;

namespace Quillmoor.Tests.Desktop;

public sealed class SdlAudioOutputTests
{
    [Theory]
    [InlineData("dummy", true)]
    [InlineData("no-such-driver", false)]
    public void The_device_opens_where_there_is_one_and_otherwise_the_run_stays_silent(string driver, bool opens)
    {
        // SDL reads this hint when audio starts up, so it is set before the output exists.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        using var run = TestRun.Start();
        var mixer = AudioMixer.Current;
        var output = new SdlAudioOutput();
        mixer.SetOutput(output);
        Assert.Equal(opens, mixer.HasOutput);
        Assert.Equal(opens, output.Problem is null);
        Assert.Empty(run.Log.Errors);
        mixer.SetOutput(null);
    }
}
