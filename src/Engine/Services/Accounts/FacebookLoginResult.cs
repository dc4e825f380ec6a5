namespace Engine.Services.Accounts;

/// <param name="UserId">Whom the login signs in; null when it signs in nobody.</param>
public sealed record FacebookLoginResult(
    string? Error = null,
    bool Cancelled = false,
    string? RawResult = null,
    string? UserId = null
);
