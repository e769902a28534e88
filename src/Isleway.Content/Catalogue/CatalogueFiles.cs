namespace Isleway.Content.Catalogue;

/// <summary>
/// The three catalogues, shipped as JSON files inside this assembly and registered at the paths the
/// boot loads them from. Their format:
/// <list type="bullet">
/// <item>RoleData.json: <c>{ "roleListMan": { "Beggar": { "prefabPath", "texPath", "price", "buy_type" }, ... }, "roleListGirl": { ... } }</c>,
/// one row for every member of <see cref="RoleManType"/> and <see cref="RoleGirlType"/>; <c>buy_type</c>
/// 0 is bought with money, 1 with a rewarded video.</item>
/// <item>StyleData.json: <c>{ "dataList": [ { "name", "price", "buy_type" }, ... ] }</c>, at least six rows in style-id order.</item>
/// <item>RoleUnlockData.json: <c>{ "roleUnlockData": [ { "SexId", "RoleId" }, ... ] }</c>, the unlock order, each character once.</item>
/// </list>
/// Prices are in money (a carried unit is worth 10). A file that breaks these rules is refused with an
/// error naming the file and the field.
/// </summary>
public static class CatalogueFiles
{
    public const string RoleDataPath = "Data/RoleData";
    public const string StyleDataPath = "Data/StyleData";
    public const string RoleUnlockDataPath = "Data/RoleUnlockData";

    public static void Register()
    {
        Resources.Register(RoleDataPath, static () => RoleDataFile.Parse(Read("RoleData.json"), "RoleData.json"));
        Resources.Register(StyleDataPath, static () => StyleDataFile.Parse(Read("StyleData.json"), "StyleData.json"));
        Resources.Register(RoleUnlockDataPath, static () => RoleUnlockDataFile.Parse(Read("RoleUnlockData.json"), "RoleUnlockData.json"));
    }

    private static string Read(string file)
    {
        string resource = "Catalogue/" + file;
        using var stream = typeof(CatalogueFiles).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException("The catalogue '" + resource + "' is missing from " + typeof(CatalogueFiles).Assembly.GetName().Name + ".");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
