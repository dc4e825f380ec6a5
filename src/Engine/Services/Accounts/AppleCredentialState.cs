/*
 * States that AppleAccount.GetCredentialState can pass to its onState callback.
 */
namespace Engine.Services.Accounts;

public enum AppleCredentialState
{
    Revoked,
    Authorized,
    NotFound,
    Transferred,
}
