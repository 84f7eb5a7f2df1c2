/*
 * Tests how the desktop launcher turns its arguments into a LaunchRequest, and how window sizes
 * are read. The local Parse hands DesktopCommandLine.Parse two string writers, so a test can check
 * the request together with the text written to output and error. A request either runs with its
 * options, or stops with an exit code: zero for help and version, UsageError for a bad argument.
 * The size tests call PixelSize.TryParse directly.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// The last argument passed on is the program name, which the error line must start with.
    /// </summary>
    private static (LaunchRequest Request, string Output, string Error) Parse(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var request = DesktopCommandLine.Parse(args, output, error, "Quillmoor");
        return (request, output.ToString(), error.ToString());
    }

    [Fact]
    public void Options_are_read_into_the_host_options()
    {
        var (request, output, error) = Parse("--data-dir", "/tmp/q data", "--renderer", "cpu", "--size", "540x960");

        Assert.True(request.ShouldRun);
        // Options compare by value, so this also fails if parsing changes a setting that was not
        // asked for. The space in the folder name survives because the path is a single argument.
        Assert.Equal(new DesktopOptions { DataDirectory = "/tmp/q data", Renderer = RendererChoice.Cpu, WindowSize = new PixelSize(540, 960) }, request.Options);
        Assert.Equal("", output + error);
    }

    [Fact]
    public void No_options_run_with_defaults()
    {
        var (request, _, _) = Parse();

        Assert.Equal(new DesktopOptions(), request.Options);
        Assert.Equal(RendererChoice.Gl, Parse("--renderer", "gl").Request.Options!.Renderer);
    }

    /// <summary>
    /// Covers unknown values, unknown options, a stray word, options with their value missing, and
    /// a blank folder name, which is refused like a missing one.
    /// </summary>
    [Theory]
    [InlineData("--renderer", "vulkan")]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--size")]
    [InlineData("--bogus")]
    [InlineData("stray")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", " ")]
    public void A_bad_option_gives_one_line_and_a_usage_code(params string[] args)
    {
        var (request, output, error) = Parse(args);

        Assert.False(request.ShouldRun);
        Assert.Equal(DesktopCommandLine.UsageError, request.ExitCode);
        Assert.Equal("", output);
        var lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A .NET stack trace would add lines starting with "   at ", so these checks keep a raw
        // exception from reaching the player.
        Assert.Single(lines);
        Assert.StartsWith("Quillmoor: ", lines[0]);
        Assert.DoesNotContain("   at ", lines[0]);
    }

    [Fact]
    public void A_bad_size_says_what_was_wrong()
    {
        var (_, _, error) = Parse("--size", "big");

        // The message must give a valid example and quote the rejected text.
        Assert.Contains("such as 540x960, not 'big'", error);
    }

    [Theory]
    [InlineData("--help", "--renderer")]
    [InlineData("--version", "0.1.0")]
    public void Help_and_version_print_and_stop_without_error(string flag, string expected)
    {
        var (request, output, error) = Parse(flag);

        Assert.False(request.ShouldRun);
        Assert.Equal(0, request.ExitCode);
        Assert.Contains(expected, output);
        Assert.Equal("", error);
    }

    /// <summary>
    /// Either case of the x works, and spaces around the whole text are ignored.
    /// </summary>
    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData("1080X1920", 1080, 1920)]
    [InlineData(" 9x16 ", 9, 16)]
    public void Sizes_that_parse(string text, int width, int height)
    {
        Assert.True(PixelSize.TryParse(text, out var size));
        Assert.Equal(new PixelSize(width, height), size);
    }

    /// <summary>
    /// Only plain digits on both sides of a single x will do: signs, fractions, digit grouping and
    /// inner spaces fail. So do zero and 99999, which means that a side has an upper limit as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("540")]
    [InlineData("540x")]
    [InlineData("x960")]
    [InlineData("540x960x2")]
    [InlineData("-540x960")]
    [InlineData("+540x960")]
    [InlineData("540.5x960")]
    [InlineData("0x960")]
    [InlineData("540x0")]
    [InlineData("540 x 960")]
    [InlineData("99999x960")]
    [InlineData("5,40x960")]
    public void Sizes_that_do_not(string text) => Assert.False(PixelSize.TryParse(text, out _));
}
