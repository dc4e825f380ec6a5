namespace Engine.Hosting;

/// <summary>What differs between the window, a test and a playtest.</summary>
public sealed record HostOptions
{
    /// <summary>The folder for preferences and logs.</summary>
    public string? DataDirectory { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    /// <summary>The English name of the language the user works in.</summary>
    public string SystemLanguage { get; init; } = "English";

    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    public Action<LogEntry>? OnLog { get; init; }
}
