/*
 * Parses the command line, runs the chosen verb and turns expected failures into a short message
 * and exit code 1.
 */
using System.CommandLine;

namespace Pebblemarch.Workbench;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var verbs = new RootCommand("Hosts the real game on a stepped clock, for its developers.")
        {
            ScriptVerb.Create(),
            GalleryVerb.Create(),
            BenchVerb.Create(),
            SoakVerb.Create(),
            PaceVerb.Create(),
        };

        try
        {
            // The library's own handler would swallow exceptions before the catch below saw them.
            // Exception types not listed there still escape with their stack trace, as they point
            // to a bug rather than bad input.
            return verbs.Parse(arguments).Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
        }
        catch (Exception failure) when (failure is DriverException or StartupException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            if (failure is StartupException { Detail: { } detail })
                Console.Error.WriteLine($"  {detail}");
            return 1;
        }
    }
}
