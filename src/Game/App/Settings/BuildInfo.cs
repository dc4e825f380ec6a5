using Newtonsoft.Json;

namespace Game.App.Settings;

public sealed class BuildInfo
{
    public const string BuildInfoPath = "BuildInfo";
    public const string Unknown = "Unknown";

    [JsonProperty]
    private long _buildTimestamp;

    public string BundleIdentifier { get; set; } = Unknown;
    public string BundleVersion { get; set; } = Unknown;
    public string SourceCodeVersion { get; set; } = Unknown;
    public string BuildJob { get; set; } = "Manual build";
    public int BuildNumber { get; set; } = -1;
    public string[] BuildDefines { get; set; } = ["UNKNOWN", "UNKNOWN", "UNKNOWN"];
    public string MilestoneCodename { get; set; } = Unknown;

    [JsonIgnore]
    public DateTime BuildTimestamp
    {
        get => DateTime.FromFileTime(_buildTimestamp);
        set => _buildTimestamp = value.ToFileTime();
    }

    [JsonIgnore]
    public bool IsDevelopmentBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static BuildInfo Load() => SettingsResources.TryLoad<BuildInfo>(BuildInfoPath) ?? new BuildInfo();

    public override string ToString() =>
        string.Join(
            '\n',
            $"BundleIdentifier: {BundleIdentifier}",
            $"BundleVersion: {BundleVersion}",
            $"SourceCodeVersion: {SourceCodeVersion}",
            $"BuildJob: {BuildJob}",
            $"IsDevelopmentBuild: {IsDevelopmentBuild}",
            $"BuildNumber: {BuildNumber}",
            $"BuildDefines: {string.Join(", ", BuildDefines)}",
            $"MilestoneCodename: {MilestoneCodename}"
        );
}
