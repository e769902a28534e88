/*
 * Parses the unlock list from JSON text, keeping the rows in file order. A repeated character
 * throws, so no partly filled list is returned.
 */
namespace Isleway.Content.Catalogue;

/// <summary>Reads the unlock order: each entry a character of either sex, none twice.</summary>
public static class RoleUnlockDataFile
{
    public static RoleUnlockData Parse(string text, string file)
    {
        var json = new CatalogueJson(file);
        using var document = json.Open(text);
        var list = json.Array(document.RootElement, "roleUnlockData", string.Empty);
        var data = new RoleUnlockData();
        foreach (var row in list.EnumerateArray())
        {
            string place = "roleUnlockData[" + data.roleUnlockData.Count + "]";
            int sex = json.Number(row, "SexId", place, 0, 1);
            // SexId 1 takes its limit from the men's enum and 0 from the girls'. The last id is
            // the member count less one, which holds only while the enum numbers run from 0
            // without gaps.
            int last = sex == 1 ? Enum.GetValues<RoleManType>().Length - 1 : Enum.GetValues<RoleGirlType>().Length - 1;
            int role = json.Number(row, "RoleId", place, 0, last);
            if (data.roleUnlockData.Exists(n => n.SexId == sex && n.RoleId == role))
            {
                throw json.Problem(place, "the character " + sex + "/" + role + " is already in the list.");
            }

            data.roleUnlockData.Add(new RoleUnlockDataNode { SexId = sex, RoleId = role });
        }

        return data;
    }
}
