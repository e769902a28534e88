using System.Runtime;
using Isleway.Engine;

namespace Isleway;

/// <summary>
/// Lets the runtime compile the code the start needs on the other processor cores, from a record of
/// the last start kept in the data folder, while the window opens. The first start writes the record;
/// every later one shows its first frame about a tenth of a second sooner. The record is only a cache:
/// the runtime ignores one that is missing or damaged, and without a usable folder the game starts as
/// before.
/// </summary>
internal static class StartupJitProfile
{
    public const string FileName = "startup.jitprofile";

    public static void Start()
    {
        string folder = Application.persistentDataPath;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("The data folder " + folder + " cannot be made (" + e.Message + "); the start is not recorded.");
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
