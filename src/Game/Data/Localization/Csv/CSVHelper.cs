namespace GameLogic.Localization.Csv;

public static class CSVHelper
{
    /// <summary>Every record that has a first cell; comments have none.</summary>
    public static List<CSVRow> ReadCSV(byte[] bytes)
    {
        List<CSVRow> rows = [];
        var reader = new ByteReader(bytes);
        while (reader.ReadCSV() is { } cells)
        {
            if (cells[0].Length > 0)
                rows.Add(new CSVRow { Elements = [.. cells] });
        }

        return rows;
    }
}
