/*
 * Picks a command by the first word of the command line and returns that command's result as the
 * exit code. Each command gets the words after its name, wrapped in Arguments together with the
 * names of its options. Commands report trouble by throwing, and the catches at the end turn the
 * expected exceptions into a message on the error stream and an exit code: 1 when the work could
 * not be done, and 2, unless the exception carries another, when the command line was at fault.
 */
using Tavro.Desktop;
using Tavro.Inspect;

// The limits and defaults quoted here are set in the commands, such as MostSeeds in CheckCommand
// and the 10 pictures a second in FilmCommand, so the text has to change with them.
const string Usage = """
    Usage: ./inspect check [LESSONS] [--seeds N] [--seed N] [--aspect W:H]
           ./inspect sheet LESSONS --out DIR [--step NAME] [--do SCRIPT] [--aspect W:H]
           ./inspect bench [LESSONS] [--only launch|open|draw|update|tour] [--phases N]
           ./inspect film SCENES --out DIR --seconds N [--fps N] [--size WxH] [--quality N]

    LESSONS are ids, scene files, folders, subjects or units; for check and bench, all lessons by default.

    check   tours each lesson with no window and prints its faults
      --seeds N     tours with N seeds, up to 1000; --seed N begins at that seed
      --aspect W:H  on a screen of that shape, such as 4:3; 16:9 by default
    sheet   writes DIR/<id>.png: a picture of every step
      --step NAME   four moments of that step alone, larger: --step "Concept 2"
      --aspect W:H  in a window of that shape, such as 4:3 or 16:10; 16:9 by default
      --do SCRIPT   plays a script and writes its shots to DIR/<id>-play.png:
                    --do "app; click Btn1; click OpenBtn; wait 1; shot"
                    app | concept N | next | back | wait SECONDS | settle | shot | click NAME | hold NAME SECONDS
                    press NAME | move NAME | release | drag NAME ONTO | dragby NAME X Y | slide NAME VALUE
                    turn NAME DEGREES | type NAME TEXT | key KEY SECONDS
    bench   measures speed and memory, in a window if there is a display; docs/performance.md explains the figures
      --phases N    where the time of a first opening goes, for the median lesson and the N slowest
    film    writes DIR/<id>.webp: N seconds of the scene as it plays, as a film a VideoPlayer shows
      --fps N       pictures a second, a divisor of 1000: 10 by default
      --size WxH    320x180 by default; --quality from 1 to 100, 60 by default
    """;

try
{
    switch (args)
    {
        case ["check", .. var rest]:
            return CheckCommand.Run(new Arguments(rest, "--seeds", "--seed", "--aspect"));
        case ["sheet", .. var rest]:
            return SheetCommand.Run(new Arguments(rest, "--out", "--step", "--do", "--aspect"));
        case ["bench", .. var rest]:
            return BenchCommand.Run(new Arguments(rest, "--only", "--phases"));
        case ["film", .. var rest]:
            return FilmCommand.Run(new Arguments(rest, "--out", "--seconds", "--fps", "--size", "--quality"));
        case [LaunchBench.BareCommand]:
            return LaunchBench.ShowBareWindow();
        // Matches only as the sole word: "check --help" takes the check arm above, and its second
        // word goes to Arguments.
        case ["--help" or "-h"]:
            Console.WriteLine(Usage);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            // With no words, or an unknown command, the usage goes to the error stream, so output
            // sent to a file or pipe stays empty.
            return 2;
    }
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    return error.ExitCode;
}
catch (Exception error) when (error is NoDisplayException or ContentException)
{
    // Exceptions that no filter here names are not caught, and end the process with their stack
    // trace.
    Console.Error.WriteLine(error.Message);
    return 1;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    // Such as a full disc under the pictures.
    Console.Error.WriteLine($"Cannot go on: {error.Message}");
    return 1;
}
