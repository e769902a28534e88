/*
 * Turns the JSON array dataList into a StyleData in file order, so a row's position decides which
 * style it describes.
 */
namespace Isleway.Content.Catalogue;

/// <summary>Reads the scene-style catalogue: at least one row for each of the six styles, in style-id order.</summary>
public static class StyleDataFile
{
    public static StyleData Parse(string text, string file)
    {
        var json = new CatalogueJson(file);
        using var document = json.Open(text);
        var list = json.Array(document.RootElement, "dataList", string.Empty);
        var rows = new List<StyleDataNode>();
        foreach (var row in list.EnumerateArray())
        {
            // Each turn adds one node, so the count so far is the index of the row being read.
            string place = "dataList[" + rows.Count + "]";
            rows.Add(new StyleDataNode
            {
                name = json.Text(row, "name", place),
                price = json.Number(row, "price", place, 0, int.MaxValue),
                buy_type = json.Number(row, "buy_type", place, int.MinValue, int.MaxValue),
            });
        }

        // Checked after the loop so the message can give the full count. Only a short list is
        // refused; extra rows are kept.
        if (rows.Count < GameDefine.StyleLen)
        {
            throw json.Problem("dataList", "has " + rows.Count + " styles; the style shop shows " + GameDefine.StyleLen + ".");
        }

        return new StyleData { dataList = rows.ToArray() };
    }
}
