/*
 * Matches the command line against list patterns and hands each command to the class that carries
 * it out. Soak, kill and shake pass back their trial's result as the exit code, while the other
 * commands break out of the switch and end with 0. A line that no pattern fits, whether by an
 * unknown command or by too many or too few arguments, prints the usage to standard error and ends
 * with 2. Sizes, counts and seeds go through int.Parse, so text that is not a number throws
 * instead of showing the usage.
 */
using Wobbleton.Playtest;

// The defaults named here are repeated as literals in the calls to Number below, so a change to
// one needs the other changed too.
const string Usage = """
    Usage: ./playtest.sh COMMAND
      shots DIR [SCENE [WIDTH HEIGHT]]   a picture of every view; with no scene, the catalogue sheets too
      scenes DIR                         a picture of every scene as it opens
      bench [SCENE [WIDTH HEIGHT]]       one JSON line for each main view, and for the hub and level 1 in big windows; or in one size
      soak [FRAMES [SEED]]               random play without a window; 1,000,000 frames unless told
      kill [TIMES [SEED]]                kills the real program as it buys and earns; 100 times unless told
      sound DIR                          records the real program's sound in every scene, and tells how loud it is
      start [ROUNDS]                     how long the real program takes to show the hub, against an empty window; 5 rounds unless told
      window                             an empty window, which the start trial measures the program against
      memory [CHANGES]                   the real program's memory over scene changes; 200 unless told
      small [SECONDS]                    the real program's frames per second on four cores, in the hub and level 1, by day and by night; 10 seconds each unless told
      shake [SECONDS [SEED]]             resizes, fullscreens, minimises and clicks the real program; 180 seconds unless told
      sheet DIR FAMILY [FIRST LAST]      one family's sheet, or some of its models close up
      triangles FAMILY                   what each model of a family costs
    SCENE is a scene's name, "all", or the start of a view's name such as "0/menu"; commas join several.
    """;

switch (args)
{
    case ["shots", var folder]:
        Shots.Write(folder, scene: null);
        CatalogueSheets.Write(Path.Join(folder, "catalogue"));
        break;
    case ["shots", var folder, var scene]:
        Shots.Write(folder, scene);
        break;
    case ["shots", var folder, var scene, var width, var height]:
        Shots.Write(folder, scene, int.Parse(width), int.Parse(height));
        break;
    case ["scenes", var folder]:
        Shots.WriteScenes(folder);
        break;
    case ["bench"] or ["bench", _]:
        Benchmark.Run(args.ElementAtOrDefault(1));
        break;
    case ["bench", var scene, var width, var height]:
        Benchmark.Run(scene, (int.Parse(width), int.Parse(height)));
        break;
    // The slice holds what follows the command, so "soak 500 7" fits and "soak 500 7 1" falls to
    // the usage. With no seed given, a random one is drawn for each run.
    case ["soak", .. { Length: <= 2 }]:
        return Soak.RunAndReport(Number(1, 1_000_000), Number(2, Random.Shared.Next()));
    case ["kill", .. { Length: <= 2 }]:
        return KillTrial.Run(Number(1, 100), Number(2, Random.Shared.Next()));
    case ["small", .. { Length: <= 1 }]:
        SmallMachineTrial.Run(Number(1, 10));
        break;
    case ["shake", .. { Length: <= 2 }]:
        return ShakeTrial.Run(Number(1, 180), Number(2, Random.Shared.Next()));
    case ["sound", var folder]:
        SoundRecording.Run(folder);
        break;
    case ["start", .. { Length: <= 1 }]:
        StartTrial.Run(Number(1, 5));
        break;
    case ["window"]:
        EmptyWindow.Open();
        break;
    case ["memory", .. { Length: <= 1 }]:
        MemoryTrial.Run(Number(1, 200));
        break;
    case ["sheet", var folder, var family]:
        CatalogueSheets.Write(folder, family);
        break;
    case ["sheet", var folder, var family, var first, var last]:
        // A range leaves out its end, so one is added to take in the last model: "3 5" becomes
        // 3..6, which covers 3, 4 and 5.
        CatalogueSheets.Write(folder, family, int.Parse(first)..(int.Parse(last) + 1));
        break;
    case ["triangles", var family]:
        CatalogueSheets.CountTriangles(family);
        break;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

return 0;

// Places count from the command itself at 0, so 1 is the first argument after it. For "soak 500",
// place 1 gives 500 and place 2, past the end, gives the fallback.
int Number(int place, int otherwise) => place < args.Length ? int.Parse(args[place]) : otherwise;
