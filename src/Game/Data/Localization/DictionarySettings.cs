/*
 * Pairs a dictionary's file path with a sheet name, compared by value.
 */
namespace AppSystems.Localization;

public sealed record DictionarySettings(string FilePath, string SheetName);
