/*
 * Holds one CSV record's cells in column order, the first being the key.
 */
namespace GameLogic.Localization.Csv;

public sealed class CSVRow
{
    public List<string> Elements { get; init; } = [];
}
