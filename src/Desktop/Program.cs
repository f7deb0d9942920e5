using Crollan.Engine;
using Crollan.Launch;

namespace Crollan.Desktop;

/// <summary>A command line that names something the content does not have.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The game's executable: reads the command line, checks for a display, then hands over to the window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        MemoryRelief.TuneNativeHeap();
        // The game's own picture helper (see PictureHelper), not an option for players.
        if (args is ["--draw-pictures", var cacheRoot]) return PictureHelper.Serve(cacheRoot);
        // While the process has one thread of its own: the C library's environment is not for sharing.
        SoftwareGl.PreferOneThread();

        var (options, error) = CommandLine.Parse(args);
        if (Launcher.Answered(options, error, CommandLine.Usage, Console.Out, Console.Error, out int answered)) return answered;

        if (CommandLine.PrepareOutputs(options) is { } outputs)
        {
            Console.Error.WriteLine(outputs);
            return Launcher.BadArguments;
        }

        if (Launcher.FindContent(options, Console.Error, out int notFound) is not { } contentDir) return notFound;
        // A quick look before any window opens; the scene table is read with the rest of the content.
        foreach (var name in options.SceneTour.Prepend(options.Scene).OfType<string>())
            if (!ContentLibrary.IsSceneFileIn(contentDir, name))
            {
                Console.Error.WriteLine($"There is no scene '{name}' (no file scenes/{name}.yaml in {Path.GetFullPath(contentDir)}).");
                return Launcher.BadArguments;
            }

        if (DisplayProbe.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return Launcher.Failed;
        }

        string dataDir = DataFolders.Data(options.DataDir);
        var window = new GameWindow(options, contentDir, dataDir);
        int code;
        try
        {
            code = window.Run();
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            code = Launcher.BadArguments;
        }
        catch (Exception e) when (e is ContentException or FileNotFoundException or InvalidDataException)
        {
            Console.Error.WriteLine(e.Message);
            code = Launcher.Failed;
        }
        finally
        {
            window.Dispose();
        }
        // A benchmark whose log was lost has measured nothing, whatever the game did.
        return window.BenchLogFailed && code == Launcher.Ok ? Launcher.Failed : code;
    }
}
