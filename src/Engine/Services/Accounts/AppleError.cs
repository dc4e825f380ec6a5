/*
 * Describes a failed Apple request; AppleAccount reports the shared NotAvailable instance when no
 * credential state or login user is set.
 */
namespace Engine.Services.Accounts;

public sealed record AppleError(int Code, string Domain, string LocalizedDescription)
{
    public static readonly AppleError NotAvailable = new(1000, "Desktop", "Not available");

    public IReadOnlyList<string> LocalizedRecoveryOptions { get; init; } = [];
    public string? LocalizedRecoverySuggestion { get; init; }
    public string? LocalizedFailureReason { get; init; }
}
