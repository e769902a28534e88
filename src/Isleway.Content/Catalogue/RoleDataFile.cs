/*
 * Builds the two character tables from JSON text, or throws at the first mistake. Parse opens the
 * document and runs ReadRows once per sex; each run turns row names into enum members, then checks
 * that none is missing. The values are copied out before the document is disposed, so the result
 * outlives it.
 */
using System.Text.Json;

namespace Isleway.Content.Catalogue;

/// <summary>Reads the character catalogue: a row for every character of each sex, nothing else.</summary>
public static class RoleDataFile
{
    public static RoleData Parse(string text, string file)
    {
        var json = new CatalogueJson(file);
        using var document = json.Open(text);
        var root = document.RootElement;
        var data = new RoleData();
        ReadRows(json, json.Object(root, "roleListMan", string.Empty), "roleListMan", data.roleListMan);
        ReadRows(json, json.Object(root, "roleListGirl", string.Empty), "roleListGirl", data.roleListGirl);
        return data;
    }

    private static void ReadRows<T>(CatalogueJson json, JsonElement list, string at, Dictionary<T, RoleDataNode> rows)
        where T : struct, Enum
    {
        foreach (var row in list.EnumerateObject())
        {
            // TryParse also accepts digits, so a name such as "99" can parse without matching a
            // member; IsDefined turns that away.
            if (!Enum.TryParse(row.Name, ignoreCase: false, out T kind) || !Enum.IsDefined(kind))
            {
                throw json.Problem(at + "." + row.Name, "there is no " + typeof(T).Name + " of that name; the names are " + string.Join(", ", Enum.GetNames<T>()) + ".");
            }

            string place = at + "." + row.Name;
            // A repeated row name overwrites the earlier row.
            rows[kind] = new RoleDataNode
            {
                prefabPath = json.Text(row.Value, "prefabPath", place),
                texPath = json.Text(row.Value, "texPath", place),
                price = json.Number(row.Value, "price", place, 0, int.MaxValue),
                buy_type = json.Number(row.Value, "buy_type", place, int.MinValue, int.MaxValue),
            };
        }

        // Only after the loop is a missing row certain; an empty list is refused here.
        foreach (var kind in Enum.GetValues<T>())
        {
            if (!rows.ContainsKey(kind))
            {
                throw json.Problem(at, "there is no row for " + kind + "; every " + typeof(T).Name + " needs one.");
            }
        }
    }
}
