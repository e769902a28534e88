/*
 * Solves the shipped levels, explores each one's reachable states for traps and loops, and builds
 * from the solved levels the text of Solutions.json and the README's level table. With check it
 * only compares both with the files on disk; otherwise it writes them. Both texts are complete
 * before the first write, so a failed solve leaves the files untouched. Exit code 2 means wrong
 * arguments or no repository root; 1 means a failed solve, a trap or loop, or, under check, stale
 * files.
 */
using System.Diagnostics;
using Isleway.Content.Levels;
using Isleway.Content.Levels.Solving;

// Usage: dotnet run --project tools/Isleway.LevelTable [-- check]
bool check = args.Length > 0 && args[0] == "check";
// A lone "foo" leaves check false, so 1 > 0 ends in the usage text, as does "check x" with 2 > 1.
if (args.Length > (check ? 1 : 0))
{
    Console.Error.WriteLine("usage: Isleway.LevelTable [check]");
    return 2;
}

string? root = FindRepositoryRoot(Environment.CurrentDirectory) ?? FindRepositoryRoot(AppContext.BaseDirectory);
if (root is null)
{
    Console.Error.WriteLine("Run this inside the Isleway repository: no Isleway.slnx found above " + Environment.CurrentDirectory);
    return 2;
}

string levels = Path.Combine(root, "src", "Isleway.Content", "Levels");
string solutionsPath = Path.Combine(levels, "Solutions.json");
string readmePath = Path.Combine(levels, "README.md");

var clock = Stopwatch.StartNew();
IReadOnlyList<SolvedLevel> solved;
try
{
    solved = ShippedLevelSolver.SolveAll(EndingModel.Default);
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

var solvedIn = clock.Elapsed;
var facts = new List<LevelFacts>();
var solutions = new List<(string, LevelSolution)>();
int states = 0;
foreach (var level in solved)
{
    facts.Add(level.Facts);
    solutions.Add((level.Name, level.Solution));
    states += level.StatesVisited;
}

// A level a player can get stuck in ships nowhere: say which, and how to get there.
var unfair = new List<string>();
foreach (var level in solved)
{
    var report = LevelExplorer.Explore(level.Model);
    if (report.FirstTrap is { } trap)
    {
        unfair.Add(level.Name + ": " + report.Traps + " of " + report.States + " reachable states are traps; " + trap);
    }

    if (report.FirstLoop is { } loop)
    {
        unfair.Add(level.Name + ": " + loop);
    }
}

// The clock still runs from the solving, so that share comes off: 900 ms in all less 600 leaves
// 300.
var exploredIn = clock.Elapsed - solvedIn;

string table = LevelTable.Markdown(facts);
string solutionsText = SolutionFile.Write(solutions);
string readmeText = LevelTable.Replace(File.ReadAllText(readmePath), table);
Console.Write(table);
Console.WriteLine("Solved " + solved.Count + " levels in " + solvedIn.TotalMilliseconds.ToString("F0", System.Globalization.CultureInfo.InvariantCulture)
    + " ms, searching " + states + " states; explored every reachable state in " + exploredIn.TotalMilliseconds.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " ms.");
foreach (string line in unfair)
{
    Console.Error.WriteLine(line);
}

// Must be worked out before the writes below, after which the files would match. A missing
// Solutions.json counts as stale.
bool stale = !File.Exists(solutionsPath) || File.ReadAllText(solutionsPath) != solutionsText || File.ReadAllText(readmePath) != readmeText;
if (check)
{
    Console.WriteLine(stale ? "The stored solutions or the level table are out of date; run the tool without check." : "The stored solutions and the level table are current.");
    return stale || unfair.Count > 0 ? 1 : 0;
}

File.WriteAllText(solutionsPath, solutionsText);
File.WriteAllText(readmePath, readmeText);
Console.WriteLine(stale ? "Wrote " + solutionsPath + " and the table of " + readmePath + "." : "Nothing changed.");
// Traps and loops don't hold back the writing; they only turn the exit code to 1.
return unfair.Count > 0 ? 1 : 0;

static string? FindRepositoryRoot(string start)
{
    // Tests the start folder itself first, then climbs; Parent is null at the root, which ends the
    // loop.
    for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "Isleway.slnx")))
        {
            return folder.FullName;
        }
    }

    return null;
}
