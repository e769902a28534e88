using System.Globalization;
using Isleway.StorageWriter;
using Isleway.TestKit;
using KxFramework.Core;

// Usage: Isleway.StorageWriter prefs|group <data folder>
// Loads what the folder holds, writes the next generation, prints "ready <generation found>", and goes
// on writing generation after generation until it is killed. Being ready only once the first write is
// done lets the test's kills land in the steady loop rather than in start-up's first-call costs. An error in the log ends it with exit code 3, so a failed save never passes
// for a kill.
if (args.Length != 2 || (args[0] != "prefs" && args[0] != "group"))
{
    Console.Error.WriteLine("Usage: Isleway.StorageWriter prefs|group <data folder>");
    return 2;
}

Debug.AddSink(new FailOnErrorSink());
KxDebug.logInstance = new WriterLog();
Application.UseDataFolder(args[1]);
return args[0] == "prefs" ? SavePreferences() : DumpGroup();

static int SavePreferences()
{
    int found = Preferences.GetInt(StorageGenerations.Key, 0);
    for (int generation = found + 1; ; generation++)
    {
        Preferences.SetInt(StorageGenerations.Key, generation);
        for (int i = 0; i < StorageGenerations.Count; i++)
        {
            Preferences.SetInt(StorageGenerations.NumberedKey(i), generation);
        }

        Preferences.SetFloat(StorageGenerations.FloatKey, generation);
        Preferences.SetString(StorageGenerations.TextKey, StorageGenerations.Text(generation));
        if (!Preferences.Save())
        {
            return 3;
        }

        ReadyAfterFirst(generation, found);
    }
}

static int DumpGroup()
{
    var manager = new GameObject("DataManager").AddComponent<DataManager>();
    var group = manager.CreateGroup(StorageGenerations.Group, true) ?? throw new InvalidOperationException("The group could not be created.");
    int found = group.GetInt(StorageGenerations.Key, 0);
    for (int generation = found + 1; ; generation++)
    {
        group.SetInt(StorageGenerations.Key, generation);
        group.SetFloat(StorageGenerations.Key, generation);
        group.SetString(StorageGenerations.Key, StorageGenerations.Text(generation));
        for (int i = 0; i < StorageGenerations.Count; i++)
        {
            string key = StorageGenerations.NumberedKey(i);
            group.SetInt(key, generation);
            group.SetFloat(key, generation);
            group.SetString(key, StorageGenerations.Text(generation));
            group.SetBool(key, StorageGenerations.Bit(generation, i));
        }

        group.Dump();
        ReadyAfterFirst(generation, found);
    }
}

static void ReadyAfterFirst(int generation, int found)
{
    if (generation == found + 1)
    {
        Console.Out.WriteLine("ready " + found.ToString(CultureInfo.InvariantCulture));
    }
}
