using Engine.Ui;

namespace AppSystems.Localization;

/// <param name="Language">The language's English name, as in the dictionaries' header.</param>
public sealed record LanguageSettings(string Language, string Label, bool Hidden, int OrderInDictionary);
