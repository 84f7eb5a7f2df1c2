/*
 * Turns the command line into one run of the game and an exit code: parsing may end it early, then
 * the content folder is checked, then the host runs until quit. A missing folder, a HostException
 * or a missing native library gives one line on standard error and code 1.
 */
using Quillmoor.Engine;

namespace Quillmoor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var request = DesktopCommandLine.Parse(args, Console.Out, Console.Error, GameInfo.Title);
        if (!request.ShouldRun) return request.ExitCode;
        var content = ContentPaths.FindContentRoot();
        if (!File.Exists(Path.Combine(content, "text", "en.json")))
        {
            // Without its pictures, texts and tables the game can only draw errors: say so once instead.
            Console.Error.WriteLine($"{GameInfo.Title}: the game's content folder is missing (looked for {content}). Run it with `dotnet run` from the source folder, or from a folder made by `dotnet publish`.");
            return 1;
        }
        try
        {
            // Relies on Parse giving options whenever ShouldRun is true.
            var options = request.Options!;
            // Ahead is set before RunUntilQuit begins; the lambda runs only when the host calls
            // it.
            new DesktopHost(options, run => QuillmoorGame.Start(run, options.Developer, options.Scene), GameInfo.Title)
            {
                Ahead = QuillmoorGame.Prefetch,
            }.RunUntilQuit();
            return 0;
        }
        catch (HostException e)
        {
            Console.Error.WriteLine($"{GameInfo.Title}: {e.Message}");
            return 1;
        }
        catch (DllNotFoundException e)
        {
            // The loader's message can span several lines, so only the first is kept.
            Console.Error.WriteLine($"{GameInfo.Title}: a native library is missing ({e.Message.Split('\n')[0]}).");
            return 1;
        }
    }
}
