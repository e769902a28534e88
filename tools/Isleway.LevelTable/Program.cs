using System.Diagnostics;
using Isleway.Content.Levels;
using Isleway.Content.Levels.Solving;

// Usage: dotnet run --project tools/Isleway.LevelTable [-- check]
bool check = args.Length > 0 && args[0] == "check";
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
foreach (var level in solved)
{
    facts.Add(level.Facts);
    solutions.Add((level.Name, level.Solution));
}

string table = LevelTable.Markdown(facts);
string solutionsText = SolutionFile.Write(solutions);
string readmeText = LevelTable.Replace(File.ReadAllText(readmePath), table);
Console.Write(table);
Console.WriteLine("Solved " + solved.Count + " levels in " + solvedIn.TotalMilliseconds.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " ms.");

bool stale = !File.Exists(solutionsPath) || File.ReadAllText(solutionsPath) != solutionsText || File.ReadAllText(readmePath) != readmeText;
if (check)
{
    Console.WriteLine(stale ? "The stored solutions or the level table are out of date; run the tool without check." : "The stored solutions and the level table are current.");
    return stale ? 1 : 0;
}

File.WriteAllText(solutionsPath, solutionsText);
File.WriteAllText(readmePath, readmeText);
Console.WriteLine(stale ? "Wrote " + solutionsPath + " and the table of " + readmePath + "." : "Nothing changed.");
return 0;

static string? FindRepositoryRoot(string start)
{
    for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "Isleway.slnx")))
        {
            return folder.FullName;
        }
    }

    return null;
}
